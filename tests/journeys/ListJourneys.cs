/*
 * Scrolls the company view's employee list to its last slot and back, checking after each drag
 * what the slots in sight hold. The local Look records index and name in a shared dictionary, and
 * the closing assertions read it to prove that no slot was skipped and no known name appears
 * twice.
 */
namespace Wexo.Tests;

public class ListJourneys
{
    [GameFact]
    public void The_employees_dragged_to_the_end_and_back_each_keep_their_own_card_and_no_slot_is_empty()
    {
        Driver game = Driver.StartInTower().StartAt(SaveStage.Late).Tap("Bottom/BtnCompany").Until("UICollectTableView").Settle();
        game.Tap("Item2").Until("UICollectionCompanyView").Settle();
        ScrollRectEx list = game.Find("LayoutScroll").At<ScrollRectEx>();
        Dictionary<int, string> shown = [];

        // Sixty drags are the limit, so a list that never reaches its end fails below instead of
        // looping forever.
        for (int drags = 0; drags < 60 && !list.ShouldItemSeenAtIndex(list.DataCount - 1); drags++) Look(game.Drag(360, 300, 360, 800));
        for (int drags = 0; drags < 60 && !list.ShouldItemSeenAtIndex(0); drags++) Look(game.Drag(360, 800, 360, 300));

        Assert.True(list.DataCount > 100);
        Assert.Equal(Enumerable.Range(0, list.DataCount), shown.Keys.Order());
        List<string> known = [.. shown.Values.Where(name => name != "???")];
        Assert.Equal(known.Count, known.Distinct().Count());

        void Look(Driver after)
        {
            after.Wait(1.5);
            foreach (int index in Enumerable.Range(0, list.DataCount).Where(list.ShouldItemSeenAtIndex))
            {
                Node card = list.ItemAt(index) ?? throw new Xunit.Sdk.XunitException($"slot {index} is empty");
                string name = card.At<Label>("TmpName").Text;
                Assert.True(card.ActiveInScene && name != "", $"slot {index} shows nothing");
                // On a slot's first look the default is the name itself, so only later looks can
                // fail.
                Assert.Equal(shown.GetValueOrDefault(index, name), name);
                shown[index] = name;
            }
        }
    }
}
