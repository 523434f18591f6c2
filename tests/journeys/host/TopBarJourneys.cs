/*
 * Checks the counters at the top of the tower screen: the cash, the rent label, the lines that
 * float under the cash after a rent tick, and the star button. Time is moved by Driver, and a tick
 * is recognised by its lines or by the DisplayEarnEvent it sends. What a label shows is kept apart
 * from what the bag holds, because a counter runs towards its new amount for a moment. A listener
 * has to be attached before the waiting starts, or the ticks it should count are lost.
 */
namespace Wexo.Tests;

public class TopBarJourneys
{
    private static uint Cash => BagController.GetCashNum();
    /// <summary>
    /// Worked out anew at each reading, so a test that changes the tower must keep the earlier
    /// value itself.
    /// </summary>
    private static int Rent => TestTower.Floor.GetTotalRent();

    /// <summary>
    /// Takes the commas out before parsing, so 4,900 reads as 4900. Text with other signs in it
    /// throws.
    /// </summary>
    private static uint Shown(Driver game, string counter) => uint.Parse(game.TextOf($"UIHostView/Content/Top/{counter}").Replace(",", ""));

    private static uint ShownCash(Driver game) => Shown(game, "CashBg/Cash/TmpCash");

    [GameFact]
    public void Rent_arrives_every_thirty_seconds_may_pass_the_limit_once_and_then_stops()
    {
        Driver game = Driver.StartInTower();
        List<int> ticks = TestTower.Hear((DisplayEarnEvent earned) => earned.earnNum);
        uint before = Cash;
        game.Expect("TmpIncome", $@"^\+{Rent}/").Until("CashTips", 31).Expect("TmpCashTipNum", $@"^\+{Rent}$").Wait(0.1);
        // A tenth of a second after the tick the counter is still running: it has left the old
        // amount and not yet reached the new one.
        Assert.InRange(ShownCash(game), before + 1, Cash - 1);
        Assert.Equal(before + (uint)Rent, ShownCash(game.Wait(0.5)));
        Assert.False(game.IsVisible("Layout/ObjManager"));

        // One below the limit is the last amount at which a tick still pays. With a limit of 1000
        // and a rent of 90, 999 becomes 1089, and after that the rent stops.
        uint almostFull = (uint)BagController.GetCashLimit() - 1;
        game.Give(ItemId.Cash, almostFull - Cash).Wait(29);
        // About 29.6 seconds have passed since the first tick, so the second is still due; it then
        // comes within the next second.
        Assert.Single(ticks);
        game.Expect("TmpIncome").Until("Cash/Max", 1).Wait(31);
        Assert.Equal([Rent, Rent], ticks);
        Assert.Equal(almostFull + (uint)Rent, Cash);
        Assert.False(game.IsVisible("TmpIncome"));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tick_pays_its_rent_at_the_bonus_rate_exactly_and_the_lines_under_it_add_up(bool isLet)
    {
        Driver game = Driver.StartInTower(tower =>
        {
            if (isLet) tower.Furnish(RoundNumbers.Office).Let(RoundNumbers.Office);
        });
        // Decimal keeps the rounding up honest. A rent of 100 at 10 percent is exactly 110, while
        // a floating-point result a hair above it would be rounded to 111.
        decimal mailPercent = (decimal)TestTower.Mail.GetMailAddIncomeRate();
        // Without a bonus the sum below would hold for a tick that ignored the rate.
        Assert.True(mailPercent > 0);
        // Rounds up to a whole coin: 90 at 5 percent is 94.5, so 95 is owed.
        int owed = (int)Math.Ceiling((decimal)TestTower.Floor.BuildingRent * (1 + (mailPercent / 100)));

        game.Until("CashTips", 31).Expect("TmpCashTipNum", $@"^\+{owed}$");
        int Line(string part) => int.Parse(game.TextOf($"CashTips/Layout/{part}/TmpNum"));
        // The lines are whole numbers too, so their rounding must not lose or add a coin against
        // the total.
        Assert.Equal(owed, Line("ObjBuilding") + Line("ObjPet"));
    }

    [GameFact]
    public void The_lines_of_a_tick_go_once_the_rent_changes_under_them_so_that_they_never_disagree_with_the_pill()
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(RoundNumbers.Office).Let(RoundNumbers.Office));
        // Holding the node lets its state be read after it has been hidden.
        Node lines = UIManager.GetView<UIHostView>()!.ObjCashTips;
        int paid = Rent;

        game.Until("CashTips", 31);
        // A refresh that finds the same rent must leave the lines standing; the one after the new
        // desk must take them away.
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        game.Step().Expect("TmpCashTipNum", $@"^\+{paid}$");

        TestTower.Furnish(RoundNumbers.Office, RoundNumbers.Desk, 2);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        game.Step().Expect("TmpIncome", $@"^\+{Rent}/");
        // Makes sure the desk really changed the rent, without which the hidden lines would prove
        // nothing.
        Assert.NotEqual(paid, Rent);
        Assert.False(lines.Active);
    }

    [GameFact]
    public void The_lines_of_the_rent_close_when_a_dialog_opens_and_stay_away_under_it_and_on_the_city_map()
    {
        Driver game = Driver.StartInTower();
        List<int> ticks = TestTower.Hear((DisplayEarnEvent earned) => earned.earnNum);
        Node lines = UIManager.GetView<UIHostView>()!.ObjCashTips;

        game.Until("CashTips", 31).Open(SystemEntry.SystemEntry_Gift);
        Assert.False(lines.Active);
        // The next tick falls while the dialog is open. It must be heard, so the missing lines
        // mean a hidden display and not a missing payment.
        game.Wait(30);
        Assert.Equal(2, ticks.Count);
        Assert.False(lines.Active);

        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Gift);
        game.Settle().OpenMap().Wait(30);
        Assert.Equal(3, ticks.Count);
        Assert.False(lines.Active);
    }

    // A lesson's talk stands its portrait over the top of the screen, where the lines would be cut: a tick then pays without them.
    [GameFact]
    public void The_lines_of_the_rent_stay_away_while_a_lesson_talks()
    {
        // The opening is played from Start because the lesson's talk is needed here, and it has to
        // be on screen before the tick.
        Driver game = Driver.Start().Until("Arrival/Frame").Wait(5);
        game.Tap(360, 640).Until("GuideLogic_UITalk/BubbleTextBg").Gone("Arrival").Expect("UIHostView");
        Node lines = UIManager.GetView<UIHostView>()!.ObjCashTips;

        // The event is sent by hand instead of waiting for a tick. Its amount does not matter, as
        // the lines must not appear at all.
        EventCollection.displayEarnEvent.earnNum = 90;
        EventEmitter.Emit(EventCollection.displayEarnEvent);
        game.Step();
        Assert.False(lines.Active);
    }

    [GameFact]
    public void A_press_on_the_rent_or_the_full_mark_under_the_cash_stays_on_the_top_bar()
    {
        Driver game = Driver.StartInTower();
        // A hit means that something takes the press at the label's centre; null would mean that
        // it found nothing there.
        Assert.NotNull(Pointers.TopHit(game.Find("Cash/TmpIncome").Rect.WorldArea.Centre));

        // Filling the cash exactly to its limit brings up the full mark.
        game.Give(ItemId.Cash, BagController.GetCashLimit() - Cash).Wait(0.5).Expect("Cash/Max");
        Assert.NotNull(Pointers.TopHit(game.Find("Cash/Max").Rect.WorldArea.Centre));
    }

    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void Full_cash_is_marked_in_the_same_words_on_the_main_screen_and_in_the_shop(string language)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower();
        game.Give(ItemId.Cash, BagController.GetCashLimit() - Cash).Wait(0.5).Expect("Cash/Max");
        // The main screen's own words become the pattern for the shop, escaped and anchored so
        // that it must match them whole.
        string mark = game.TextOf("Cash/Max");
        game.OpenShop().Expect("RootPanel/res/c/Max", $"^{System.Text.RegularExpressions.Regex.Escape(mark)}$");
    }

    [GameFact]
    public void A_rent_in_the_thousands_is_written_whole_per_30s_on_the_main_screen_and_in_the_shop()
    {
        Driver game = Driver.StartInTower(tower => tower.Fill());
        // The label is written when this event comes, so it is sent after the tower has been
        // filled.
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        // A rent below 1000 would need no separator or short form, so it could not show whether
        // the label avoids them. A rent of 12345 must read +12345/30s.
        Assert.InRange(Rent, 1000, 999_999);
        string written = $@"^\+{Rent}/30s$";
        game.Expect("TmpIncome", written).OpenShop().Expect("RootPanel/res/c/TmpIncome", written);
    }

    [GameFact]
    public void The_shops_bar_writes_the_rent_that_changed_while_it_is_open_as_the_main_screen_does_after_a_close_and_reopen_too()
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(RoundNumbers.Office).Let(RoundNumbers.Office));
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        game.OpenShop();

        // Each change is heard by the main screen, which works the rent out anew, and by the open shop.
        for (uint level = 2; level <= 3; level++)
        {
            int before = Rent;
            TestTower.Furnish(RoundNumbers.Office, RoundNumbers.Desk, level);
            // The furniture changes first and the event follows, since listeners work out the rent
            // when they hear it.
            EventEmitter.Emit(EventCollection.refreshCashEarn);
            game.Step();
            Assert.NotEqual(before, Rent);
            string written = $@"^\+{Rent}/30s$";
            game.Expect("RootPanel/res/c/TmpIncome", written).Expect("UIHostView/Content/Top/CashBg/Cash/TmpIncome", written);

            // Reopening before the next level makes the second pass test a shop that has been
            // closed once, where a lost listener would show the old rent.
            ControllerManager.ExitSystem(SystemEntry.SystemEntry_Shop);
            game.Settle().OpenShop();
        }
    }

    [GameFact]
    public void A_spend_counts_down_from_the_amount_shown()
    {
        Driver game = Driver.StartInTower().Give(ItemId.Diamond, 5000).Wait(0.5).Give(ItemId.Diamond, -100).Wait(0.1);
        // After a tenth of a second the counter lies strictly between 5000 and 4900, which rules
        // out both a jump and a count that starts from zero.
        Assert.InRange(Shown(game, "DiamondBg/Diamond/TmpDiamond"), 4901u, 4999u);
        game.Wait(0.5).Expect("TmpDiamond", "^4,900$");
    }

    [GameFact]
    public void A_new_star_raises_the_limit_lights_a_mark_and_is_announced()
    {
        Driver game = Driver.StartInTower();
        List<(uint, uint)> levelUps = TestTower.Hear((PropertyLvlUpEvent up) => (up.lastLvl, up.newLvl));
        // Full cash hides the rent label. The star raises the limit, so the label's return shows
        // that there is room again.
        game.Give(ItemId.Cash, BagController.GetCashLimit() - Cash).Wait(0.5).Expect("Cash/Max");
        Assert.False(game.IsVisible("Top/Star/RedPoint"));

        game.Give(ItemId.Star, 1).Expect("TmpIncome").Expect("Top/Star/RedPoint").Expect("Mark1/Lit");
        Assert.False(game.IsVisible("Mark2/Lit"));
        // One announcement, from star zero to star one; a repeated event would add a second pair.
        Assert.Equal([(0u, 1u)], levelUps);
    }

    // Players read the dot as a gift left untaken; the rule is to light it at every start with a star, whatever was claimed, until the
    // star card is opened.
    [GameFact]
    public void The_star_dot_comes_back_at_a_start_with_every_award_taken_and_goes_when_the_star_card_opens()
    {
        Driver game = Driver.StartInTower(tower =>
        {
            tower.Stars(4);
            for (uint level = 1; level <= 4; level++) GamePlayer.GetModel<HostModel>().AddPropertyAwardState(level);
            // The claims are saved before the restart, which reads the player's data back.
            GamePlayer.MainPlayer.PlayerData.BaseData.SaveData();
        });
        game.Away(5, again =>
        {
            again.InTower().Expect("Top/Star/RedPoint").Tap("Top/Star").Until("UIPropertyInfoView");
            Assert.True(again.IsVisible("BtnAward/ObjHad"));
            again.Tap("UIPropertyInfoView/Content/BtnClose").Settle();
            Assert.False(again.IsVisible("Top/Star/RedPoint"));
        });
    }

    [GameFact]
    public void Flying_rewards_reach_the_counter_when_they_land_and_leave_a_payments_lock_alone()
    {
        Driver game = Driver.StartInTower();
        uint before = Cash;
        // Stands in for the lock that a payment holds; the flying icons must not release it when
        // they land.
        UIManager.LockInput(true);
        for (int i = 0; i < 3; i++) BagController.AddItem(EAddWay.GM, ItemId.Cash, 100, EShowType.FlyIcon);
        foreach (uint item in (uint[])[ItemId.Stamina, ItemId.StarCoin, ItemId.Manual, ItemId.CrownTicket])
        {
            BagController.AddItem(EAddWay.GM, item, 1, EShowType.FlyIcon);
        }

        // One second in, the icons are still on their way and the counter keeps the old amount. By
        // 2.5 seconds all three have landed, worth 300 together.
        Assert.Equal(before, ShownCash(game.Wait(1)));
        Assert.Equal(before + 300, ShownCash(game.Wait(1.5)));
        Assert.True(UIManager.IsInputLocked);

        BagController.AddItem(EAddWay.GM, ItemId.Cash, 100, EShowType.FlyIcon);
        // The list stays at three after a fourth icon is sent, so an icon that has landed is used
        // again.
        Assert.Equal(3, UIManager.GetView<UIFlyIconView>()!.ListCashItem.Count);
    }

    /// <summary>The rent's lines float for a moment after a tick and go by themselves, on the tower and over the city map alike.</summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lines_of_the_rent_go_by_themselves_a_few_seconds_after_the_tick_and_a_visit_to_the_map_keeps_none(bool visitsMap)
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(RoundNumbers.Office).Let(RoundNumbers.Office));
        game.Until("CashTips", 31).Wait(0.5);
        if (visitsMap) game.OpenMap().Wait(1);
        // Adds up to four seconds after the tick on the tower and at least five by way of the map.
        game.Wait(3.5);
        Assert.False(game.IsVisible("UIHostView/CashTips"));
        if (visitsMap) game.Tap("BtnReturn").AwaitCurtain().InTower();
        // A further second on the tower shows that lines hidden by the visit do not come back with
        // the screen.
        game.Wait(1);
        Assert.False(game.IsVisible("UIHostView/CashTips"));
    }

    [GameFact]
    public void A_closed_screen_goes_on_earning_without_the_lines_and_reopening_it_doubles_nothing()
    {
        Driver game = Driver.StartInTower();
        List<int> ticks = TestTower.Hear((DisplayEarnEvent earned) => earned.earnNum);
        uint before = Cash;
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Host);
        // The diamonds are given while the screen is closed, so reopening has to read them from
        // the bag.
        game.Gone("UIHostView").Give(ItemId.Diamond, 7).Wait(31);
        Assert.Equal([Rent], ticks);
        Assert.Equal(before + (uint)Rent, Cash);

        game.Open(SystemEntry.SystemEntry_Host).Expect("TmpDiamond", "^7$").Wait(1);
        Assert.False(game.IsVisible("UIHostView/CashTips"));
        // Together with the 31 and 1 seconds before, this makes 61, enough for a second tick. A
        // screen that started its own earning again on opening would leave a third entry or pay
        // too much.
        game.Wait(29);
        Assert.Equal([Rent, Rent], ticks);
        Assert.Equal(before + 2 * (uint)Rent, Cash);
    }
}
