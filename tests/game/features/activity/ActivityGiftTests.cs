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
}
