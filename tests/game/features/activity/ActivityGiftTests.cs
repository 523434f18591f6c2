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

    /// <summary>
    /// The contents of a daily gift out of reach show in a box that lies within the daily card and over no words and no gift of the
    /// screen, the weekly row's heading and gifts among them, in every language.
    /// </summary>
    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void A_gift_s_contents_cover_no_words_and_no_gift(string language)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower().Settle();
        game.Open(SystemEntry.SystemEntry_Activity).Settle();
        Node card = game.Find("RootPanel/dailyReward");
        foreach (tActivityAward gift in Table<tActivityAward>.TableValues.Where(gift => gift.type == ActivityModel.DailyGift))
        {
            game.Tap($"dailyReward/sld_prog/rewardHolder/block{gift.id}/icon").Settle();
            Node contents = game.Find($"block{gift.id}/frame");
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Display.Width, Display.Height));
            FrameNotes notes = new();
            FrameRenderer.Render(surface.Canvas, notes);
            Rect box = notes.Pictures.First(picture => picture.Node == contents.At("reward")).Area;
            Rect within = notes.Pictures.First(picture => picture.Node == card).Area;
            Assert.True(box.Left >= within.Left && box.Right <= within.Right, $"the box of gift {gift.id} at {box} leaves the card at {within}");
            foreach (DrawnText text in notes.Texts.Where(text => !text.Node.IsWithin(contents)))
            {
                Assert.False(text.Lines.Any(line => line.Overlaps(box)), $"the box of gift {gift.id} lies over \"{text.Text}\"");
            }

            foreach (DrawnPicture other in notes.Pictures.Where(picture => picture.Node?.Path.EndsWith("/icon", StringComparison.Ordinal) == true && !picture.Node.IsWithin(contents)
                && picture.Node.Path.Contains("rewardHolder/block", StringComparison.Ordinal)))
            {
                Assert.False(other.Area.Overlaps(box), $"the box of gift {gift.id} at {box} lies over the gift {other.Node!.Path} at {other.Area}");
            }

            game.Tap("RootPanel/frameBg").Settle();
        }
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
