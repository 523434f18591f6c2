/*
 * Checks the growth fund's list of steps through its scrolling: the wheel must work over each
 * visible part of a row, and reopening the panel must bring the first unclaimed step to the top.
 * Positions are read from the live nodes.
 */
namespace Wexo.Tests;

public sealed class FundJourneys
{
    private const string List = "UIFundView/background/MediumPanel/sr_list";

    [GameFact]
    public void The_wheel_scrolls_the_steps_as_it_does_other_lists()
    {
        Driver game = Driver.StartWithoutTower();
        game.Open(SystemEntry.SystemEntry_Fund).Settle();
        Node content = game.Find($"{List}/Viewport/Content");
        Node row = content.Children.First(child => child.Active);
        foreach (string part in (string[])["bg", "bg/fame", "bg/reward/icon", "bg/reward/num", "bg/btn", "bg/locked"])
        {
            if (row.Find(part) is not { ActiveInScene: true } node) continue;
            float top = content.Rect.At.Y;
            Vector2 over = node.Rect.WorldArea.Centre;
            // A wheel step down raises the content's Y; the opposite step afterwards brings the
            // row back under the pointer for the next part.
            game.Point(over.X, over.Y).Wheel(-1).Wait(0.5);
            Assert.True(content.Rect.At.Y > top, $"the list stayed at {top} under {part}");
            game.Point(over.X, over.Y).Wheel(1).Wait(0.5);
        }
    }

    [GameFact]
    public void The_panel_opens_again_at_the_first_step_that_waits_to_be_claimed()
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.GrowthFund, 1).Give(ItemId.Star, Table<tFund>.TableValues.Max(step => step.fame))
            .DismissPopups();
        tFund[] steps = [.. Table<tFund>.TableValues];
        // With stars enough for the highest step and the first two marked as claimed, steps[2] is
        // the first still waiting.
        foreach (tFund step in steps[..2]) Sellers.Shop.SetFundNum(step.id);

        game.Open(SystemEntry.SystemEntry_Fund).Settle();
        ScrollRectEx list = game.Find(List).At<ScrollRectEx>();
        // Leaving the list at its last step means a panel that merely kept its position would fail
        // below.
        list.ScrollTo(steps.Length - 1);
        game.Wait(0.5).Tap("UIFundView/background/btn_quit").Settle();

        game.Open(SystemEntry.SystemEntry_Fund).Settle();
        Rect window = game.Find($"{List}/Viewport").Rect.WorldArea;
        Node top = game.Find($"{List}/Viewport/Content").Children
            .Where(row => row.Active && window.Contains(row.Rect.WorldArea.Centre)).MaxBy(row => row.Rect.WorldArea.Centre.Y)!;
        Assert.Equal($"{steps[2].diamond}", top.At<Label>("bg/reward/num").Text);
    }
}
