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

    /// <summary>Each gift's points read as large as the points counted beside the bars, whole within their pill.</summary>
    [GameFact]
    public void The_points_under_each_gift_read_as_large_as_the_points_beside_the_bars()
    {
        Driver game = Driver.StartInTower().Settle();
        game.Open(SystemEntry.SystemEntry_Activity).Settle();

        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Display.Width, Display.Height));
        FrameNotes notes = new();
        FrameRenderer.Render(surface.Canvas, notes);
        float counted = notes.Texts.Single(text => text.Node == game.Find("tx_daily")).Size;
        DrawnText[] points = [.. notes.Texts.Where(text => System.Text.RegularExpressions.Regex.IsMatch(text.Node.Path, @"rewardHolder/block\d+/num$"))];
        Assert.NotEmpty(points);
        Assert.All(points, text => Assert.True(text.Size >= counted - 0.05f && text.Spill == Vector2.Zero, $"\"{text.Text}\" at {text.Size:0.#} px beside {counted:0.#} px"));
    }

    /// <summary>While the rent stands, a claim pays exactly the cash that the gift's contents listed, both counted on the highest rent.</summary>
    [GameFact]
    public void A_claimed_gift_pays_the_cash_its_contents_listed()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1)).Settle();
        // A broken office pays no rent now, but still counts for the tower's best rent.
        TestTower.Room(RoomModel.Office_1).BrokenId = (uint)EnumDefine.EBrokenType.OfficeBroken;
        TestTower.Floor.UpdateTotalRent();
        tActivityAward first = Table<tActivityAward>.Get(1);
        TestTables.AddDrop((uint)first.reward[0], (ItemId.Cash, 2));
        Assert.NotEqual(Business.FloorTotalRent(2), Business.FloorMaxRent(2));
        game.Open(SystemEntry.SystemEntry_Activity).Settle().Tap("dailyReward/sld_prog/rewardHolder/block1/icon").Settle();
        uint listed = uint.Parse(game.TextOf("frame/reward/item/num"));

        GamePlayer.GetModel<ActivityModel>().AddDailyActivity(first.require);
        uint before = BagController.GetCashNum();
        game.Tap("dailyReward/sld_prog/rewardHolder/block1/icon").Settle();
        Assert.Equal(before + listed, BagController.GetCashNum());
    }
}
