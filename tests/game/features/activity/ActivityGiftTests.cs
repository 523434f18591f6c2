namespace Wexo.Tests;

public sealed class ActivityGiftTests
{
    /// <summary>
    /// Cash reads in full, cut to a whole number, and experience as the table counts it, not in the seconds of work that the bag makes
    /// of it: neither is shortened.
    /// </summary>
    [GameFact]
    public void A_gift_out_of_reach_lists_its_contents_in_whole_figures()
    {
        Driver game = Driver.StartInTower().Settle();
        uint firstDrop = (uint)Table<tActivityAward>.Get(1).reward[0];
        TestTables.AddDrop(firstDrop, (ItemId.Cash, 1000.5f), (ItemId.CompanyExp, 2));
        game.Open(SystemEntry.SystemEntry_Activity).Settle().Tap("dailyReward/sld_prog/rewardHolder/block1/icon").Settle();

        string[] shown = [.. game.FindAll("frame/reward/item/num").Select(num => num.Get<Label>()!.Text)];
        Assert.Equal([$"{(long)Business.FloorMaxRent(1000.5f)}", "2"], shown);
    }

    /// <summary>The contents on show follow the rent to the figure that a claim then pays, and go when the tasks scroll under them.</summary>
    [GameFact]
    public void A_gift_s_cash_on_show_reads_what_the_claim_pays_and_leaves_with_a_scroll()
    {
        Driver game = Driver.StartInTower().Settle();
        uint firstDrop = (uint)Table<tActivityAward>.Get(1).reward[0];
        TestTables.AddDrop(firstDrop, (ItemId.Cash, 3));
        game.Open(SystemEntry.SystemEntry_Activity).Settle().Tap("dailyReward/sld_prog/rewardHolder/block1/icon").Settle();
        string before = game.TextOf("frame/reward/item/num");

        TestTower.Sign(RoundNumbers.Office, RoundNumbers.Tenant);
        TestTower.Floor.UpdateMaxRent();
        game.Wait(1.5);
        Assert.NotEqual(before, game.TextOf("frame/reward/item/num"));
        Assert.Equal($"{(long)Business.FloorMaxRent(3)}", game.TextOf("frame/reward/item/num"));

        Node list = game.Find("RootPanel/task");
        Vector2 middle = UICanvas.ScreenPointOf(list, list.Rect.Area.Centre);
        game.Drag(middle.X, middle.Y, middle.X, middle.Y + 200, seconds: 0.5).Wait(1);
        Assert.Empty(game.FindAll("frame/reward/item/num"));
    }
}
