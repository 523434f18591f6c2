namespace Wexo.Tests;

// Rewards that fly from a view go to the counter that the player sees, and keep off what the view keeps clear.
public class FlyingRewardJourneys
{
    private const uint BasiliosChat = 104;
    private const int WelcomeMail = 1;

    /// <summary>Where each bill of the flying rewards that is drawn this frame stands on the screen; none before their layer exists.</summary>
    private static List<Vector2> DrawnBills() =>
    [
        .. (UIManager.GetView<UIFlyIconView>()?.RectTrans.FindAllBelow<ParticleEmitter>() ?? [])
            .Where(burst => burst.Node.ActiveInScene)
            .SelectMany(burst => burst.Particles.Select(bill => (burst.SeenIn, At: Vector2.Transform(bill.Position, burst.Node.ToWorld))))
            .Where(bill => bill.SeenIn?.Contains(bill.At) ?? true)
            .Select(bill => bill.At),
    ];

    /// <summary>Steps so many frames and answers every bill drawn in them.</summary>
    private static List<Vector2> BillsOver(Driver game, int frames)
    {
        List<Vector2> seen = [];
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step(1);
            seen.AddRange(DrawnBills());
        }

        return seen;
    }

    /// <summary>Steps so many frames, in none of which a bill is drawn while the reward card is up; answers how many it was up.</summary>
    private static int FramesUnderTheCard(Driver game, int frames)
    {
        int covered = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step(1);
            if (!game.IsVisible(nameof(UIRewardShowView))) continue;
            covered++;
            Assert.Empty(DrawnBills());
        }

        return covered;
    }

    [GameFact]
    public void A_red_packets_bills_fly_from_the_chat_under_its_bar_and_never_over_the_phones_clock()
    {
        Driver game = Driver.StartInTower();
        GamePlayer.GetModel<WexoMailModel>().DeleteMail(WelcomeMail);
        GamePlayer.GetModel<PhoneModel>().ActiveChat(BasiliosChat);
        game.Tap("BtnPhone").Settle().TapApp("Chat").TapPartner(0).PlayChat();
        Rect bar = game.Find("UIChattingView/RootPanel/up").Rect.WorldArea;
        Vector2 packet = game.Find("press/message").Rect.WorldArea.Centre;
        uint cash = BagController.GetCashNum();

        game.Tap("press/message");
        List<Vector2> seen = [];
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step(1);
            seen.AddRange(DrawnBills());
        }

        Assert.NotEmpty(seen);
        Assert.Contains(seen, bill => bill.Y > packet.Y + 100);
        Assert.DoesNotContain(seen, bill => bill.Y > bar.Bottom);
        Assert.Equal(cash + 800, BagController.GetCashNum());
    }

    [GameFact]
    public void The_shops_free_diamonds_land_on_the_shops_own_counter_as_it_counts_up()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.ShopTask)));
        StorePlay.Saved.DailyShopTime = WallClock.Now;
        game.Tap("BtnShop").Settle().Tap("IndexPanel/1");
        Vector2 counter = game.Find("UIShopView/RootPanel/res/d/Icon").Rect.WorldArea.Centre;
        string before = game.TextOf("res/d/num");

        game.Tap("FreeBtn").Wait(0.5);
        Assert.Equal(before, game.TextOf("res/d/num"));
        game.Wait(1.5);
        Assert.NotEqual(before, game.TextOf("res/d/num"));
        Node landed = UIManager.GetView<UIFlyIconView>()!.ListDiamondItem.Idle()!;
        Assert.InRange(Vector2.Distance(landed.Position.XY(), counter), 0, 1);
    }

    private static IEnumerable<Node> Drawn(Node node) =>
        node.ActiveInScene ? node.Children.SelectMany(Drawn).Prepend(node).Where(part => part.HasRect) : [];

    /// <summary>
    /// The gift centre covers the main screen's counters with its header, which shows its own: what a pass pays over it lands on the
    /// header's counter, which the fund's panel leaves in view, seen arriving there, and the counter then counts up.
    /// </summary>
    [GameTheory]
    [InlineData("month card")]
    [InlineData("fund")]
    public void What_is_claimed_over_the_gift_centre_lands_on_its_headers_counter_as_it_counts_up(string pass)
    {
        bool isFund = pass == "fund";
        Driver game = Driver.StartInTower(tower => tower.Stars((uint)Table<tFund>.TableValues.Min(step => step.fame)));
        if (isFund) game.Give(ItemId.GrowthFund, 1);
        else GamePlayer.GetModel<ShopModel>().ShopData.MonthCardDay = 30;

        game.Open(SystemEntry.SystemEntry_GiftCenter);
        string count = isFund ? "UIGiftCenterView/RootPanel/Header/d" : "UIGiftCenterView/RootPanel/Header/c";
        Node icon = game.Find($"{count}/Icon");
        Rect counter = icon.Rect.WorldArea;
        string before = game.TextOf($"{count}/num");
        Assert.Equal(BagController.SeparateNumberWithComma(isFund ? BagController.GetDiamondNum() : BagController.GetCashNum()), before);
        game.TapGood(isFund ? Sellers.FundPack : Sellers.MonthCardPack, isFund ? "bg" : "BuyBtn");
        if (isFund) game.Tap(game.Find("UIFundView/background/MediumPanel/sr_list/Viewport/Content").Children.First(row => row.Find("bg/btn") is { ActiveInScene: true }).At("bg/btn"));
        else game.Tap("UIMonthCardShopView/btn_Buy");

        // The fund's panel stays open over the centre as its diamonds fly; the month card's closes once bought.
        if (isFund) Assert.DoesNotContain(Drawn(game.Find("UIFundView/background")), part => part.Rect.WorldArea.Overlaps(counter));
        List<Vector2> seen = [];
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step(1);
            seen.AddRange(DrawnBills());
        }

        game.Wait(1);
        Assert.True(icon.ActiveInScene);
        Assert.Contains(seen, bill => Vector2.Distance(bill, counter.Centre) < 60);
        Node landed = (isFund ? UIManager.GetView<UIFlyIconView>()!.ListDiamondItem : UIManager.GetView<UIFlyIconView>()!.ListCashItem).Idle()!;
        Assert.InRange(Vector2.Distance(landed.Position.XY(), counter.Centre), 0, 1);
        Assert.NotEqual(before, game.TextOf($"{count}/num"));
        Assert.Equal(BagController.SeparateNumberWithComma(isFund ? BagController.GetDiamondNum() : BagController.GetCashNum()), game.TextOf($"{count}/num"));
    }

    /// <summary>
    /// A bought month card pays its first cash as the reward cards open over the whole screen, alone or in a group pack: the bills wait,
    /// out of sight, until the last card is closed, then fly to the cash counter in sight, which counts up only when they land.
    /// </summary>
    [GameTheory]
    [InlineData("month card", "UIHostView/Content/Top/CashBg/Cash", "TmpCash")]
    [InlineData("group pack", "UIShopView/RootPanel/res/c/Icon", "UIShopView/RootPanel/res/c/num")]
    public void A_bought_month_cards_cash_waits_for_the_reward_cards_to_close_and_then_flies_to_the_counter(
        string bought, string counterPath, string cashPath)
    {
        bool isGroup = bought == "group pack";
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        if (isGroup) game.Tap("BtnShop").Until(nameof(UIGroupPackageView), 3).Settle().Tap("background/btn_right").Settle();
        Vector2 counter = game.Find(counterPath).Rect.WorldArea.Centre;
        string before = game.TextOf(cashPath);
        if (isGroup) game.Tap("item1/Group/btnBuy");
        else game.Open(SystemEntry.SystemEntry_MonthCard).Tap("UIMonthCardShopView/btn_Buy");

        Assert.InRange(FramesUnderTheCard(game, 120), 60, 120);
        // The shop's bar writes both of its counts whenever either is announced, as the pack's diamond card does.
        if (!isGroup) Assert.Equal(before, game.TextOf(cashPath));
        game.TakeRewards();
        if (!isGroup) ControllerManager.ExitSystem(SystemEntry.SystemEntry_MonthCard);

        Assert.Contains(BillsOver(game, 120), bill => Vector2.Distance(bill, counter) < 80);
        Assert.NotEqual(before, game.TextOf(cashPath));
    }

    /// <summary>A confidence's ending pays its diamonds with flying icons and a reward card: the icons too wait for the card to close.</summary>
    [GameFact]
    public void A_confidences_diamonds_wait_for_its_reward_card_and_then_fly()
    {
        const uint Ending = 12;
        Driver game = Driver.StartInTower();
        Table<tTreeholeEnding>.Get(Ending).rewardType = TestTables.AddDrop(798, (ItemId.Diamond, 15)).id;
        GamePlayer.GetModel<TreeHoldModel>().AddEndInfo(Ending, DateTimeExtensions.NowSeconds() + 1);
        game.Open(SystemEntry.SystemEntry_TreeHoleList).Gone("item/timer", 3).Tap("item/bg").Tap("getBtn");

        Assert.InRange(FramesUnderTheCard(game, 90), 30, 90);
        game.TakeRewards();
        Assert.NotEmpty(BillsOver(game, 90));
    }
}
