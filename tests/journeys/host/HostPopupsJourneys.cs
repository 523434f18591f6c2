/*
 * Plays the popups and pointing hands of the tower screen from the outside, as a player meets
 * them. A test starts a game through Driver, brings it to a state with tasks, stars or rooms,
 * raises the popup or hand by a tap, an event or a controller call, and then reads nodes by their
 * path. Settle, Until and Wait let the game run on between steps, so a check reads a finished
 * screen. Listeners from TestTower.Hear are set up before the tap they watch. Some requests go
 * through static objects such as ItemWayController.itemWayInfo, which must be filled before the
 * popup opens. The last test needs no tower and only reads the words for ranks.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Tests;

public class HostPopupsJourneys
{
    private const string Hand = "UIWeakHandTip/E_G_Hand";
    private const string TaskHand = "BtnTask/Btn/E_G_Hand";
    private const string MapHand = "BtnMap/E_G_Hand";

    /// <summary>
    /// Raises the popup by its event instead of overspending, so a test can pick the currency
    /// without first arranging a price that can't be paid.
    /// </summary>
    private static Driver Lack(CurrencyLackType kind)
    {
        Driver game = Driver.StartInTower();
        EventEmitter.Emit(new CurrencyLackEvent { lackType = kind });
        return game.Settle();
    }

    [GameFact]
    public void The_advert_for_missing_cash_pays_the_amount_shown_and_only_when_finished()
    {
        Driver game = Lack(CurrencyLackType.Cash);
        // The label has one sign before its digits and commas between thousands, so "X1,200" is
        // read as 1200.
        uint offered = uint.Parse(game.TextOf("TmpPropNum")[1..].Replace(",", ""));
        uint before = BagController.GetCashNum();
        Assert.True(offered > 0);

        // The cancelled advert answers the first tap and the second tap plays to the end. Cash
        // must rise by the offer exactly once; a cancelled advert that paid as well would break
        // the equality below.
        LocalSdk.Current.Script("showRewardVideoAd", SdkOutcome.Cancelled);
        game.Tap("Layout/BtnAd").Settle().Tap("Layout/BtnAd").Gone("UICurrencyLackView", 2);
        Assert.Equal(before + offered, BagController.GetCashNum());
    }

    [GameFact]
    public void Missing_diamonds_lead_to_the_diamond_shop()
    {
        Driver game = Lack(CurrencyLackType.Diamond).Expect("TmpPropNum", "^X0$");
        // Listening starts before the tap, since a jump emitted earlier would not be in the list.
        // The list must end as exactly one jump, to tab 1.
        List<int> tabs = TestTower.Hear((JumpToShopEvent jump) => jump.tabIndex);
        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(tGlobal.Value(GlobalId.ShopTask));
        Assert.False(game.IsVisible("Layout/BtnAd"));
        game.Tap("Layout/BtnShop").Gone("UICurrencyLackView", 1);
        Assert.Equal([1], tabs);
    }

    // Before the next star managers, the collection and company training are shut; their ways read and look as any other, and a tap
    // on one closes the popup and follows it to its feature, which says that it is still shut. The way to new companies leads to the
    // collection, also while an office stands to let. (Without a shop next door the environment's way to upgrade one is left out.)
    [GameTheory]
    [InlineData(GlobalId.EnvironmentScoreWays, false, "Hire and train managers")]
    [InlineData(GlobalId.EnvironmentScoreWays, true, "Hire and train managers")]
    [InlineData(GlobalId.CompanyScoreWays, false, "Sign companies that are new to you|Give a company materials")]
    [InlineData(GlobalId.CompanyScoreWays, true, "Sign companies that are new to you|Give a company materials")]
    public void The_advice_for_a_score_shows_each_way_by_its_name_and_follows_it_when_tapped(uint ways, bool open, string names)
    {
        (int link, string page) = ways == GlobalId.CompanyScoreWays
            ? (LinkId.Collection, "Content/ViewportCompany")
            : (LinkId.Managers, nameof(UIPEView));
        // The office is built but not let, so a vacant room exists that the way to new companies
        // could wrongly jump to. The next line proves this precondition, and the empty list of
        // room jumps further down relies on it.
        Driver game = Driver.StartInTower(tower => tower.Build(RoomModel.Office_1));
        Assert.NotNull(GamePlayer.GetModel<FloorModel>().FindVacantOffice());
        // The link's lv is used as the id of the task that opens its feature, so finishing that
        // one task is what sets the open case apart from the shut one.
        if (open) GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask((uint)Table<tLink>.Get((uint)link).lv);
        List<uint> rooms = TestTower.Hear((JumpToRoomEvent jump) => jump.roomid);
        // The request is written into the shared info first and the system opened after it,
        // because the popup takes its rows from that info.
        ItemWayController.itemWayInfo.InitCommon(EItemWayTip.CommonTip, ways);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_ItemWayController);
        Node[] rows = [.. game.Settle().FindAll("Layout/Viewport/Content/Item")];

        // The expected names are split at the bar, so "A|B" asks for two rows, A and then B. A
        // missing, extra or swapped row fails.
        Assert.Equal(names.Split('|'), rows.Select(row => row.At("TmpName").At<Label>().Text));
        Assert.All(rows, row => Assert.Equal(Look.Normal, row.At("Btn").At<Image>().Look));
        Assert.All(rows, row => Assert.Equal(Look.Normal, row.At("ImgIcon").At<Image>().Look));

        // Only the first row is followed. Shut, it must end in a tip and no page; open, in the
        // page and no tip, which is why both checks below turn on the same flag.
        game.Tap(rows[0].At("Btn")).Gone("UIItemWayView", 1).Settle();
        Assert.Empty(rooms);
        Assert.Equal(!open, game.IsVisible("tip_item"));
        if (!open) game.Expect("tip_item", $"^{LanguageUtility.ToWords(Table<tLink>.Get((uint)link).name)} can't be opened yet");
        Assert.Equal(open, game.IsVisible(page));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shop_way_waits_on_no_task_whether_or_not_the_shop_is_switched_on(bool shopOn)
    {
        Driver game = Driver.StartInTower();
        NativeMgr.Current.cloubParams.showiap = shopOn;
        ItemWayController.OpenFor(ItemId.Cash);
        // The row is found by how its text begins and then compared whole, so words added behind
        // the name fail at the comparison with both texts in view.
        Node shop = game.Settle().FindAll("TmpName").Single(name => name.At<Label>().Text.StartsWith("Visit the shop")).Parent!;
        Assert.Equal("Visit the shop", shop.At("TmpName").At<Label>().Text);
        Assert.Equal(Look.Normal, shop.At("Btn").At<Image>().Look);

        game.Tap(shop.At("Btn")).Settle();
        // The switch does not alter how the row looks, only where the tap ends: with the shop off
        // a tip shows, with it on none does.
        Assert.Equal(!shopOn, game.IsVisible("tip_item"));
    }

    [GameFact]
    public void A_way_to_an_item_closes_the_popup_and_jumps_and_a_dropped_callback_never_runs()
    {
        Driver game = Driver.StartInTower();
        List<string> heard = [];
        List<uint> panels = TestTower.Hear((PropertyInfoViewEvent panel) => panel.displayLvl);
        // This callback belongs to a request that is never shown. OpenFor starts a new request
        // after it, so nothing may be heard even when a way is tapped at the end.
        ItemWayController.itemWayInfo.ClickActionCallBack(_ => heard.Add("dropped"));
        ItemWayController.OpenFor(ItemId.CrownTicket, missing: 7);
        // The first popup is closed without following a way, so the second opening also shows that
        // the 7 missing are forgotten: its text is back to what the player has.
        game.Settle().Expect("TmpPropOther", "need 7 more").Tap("UIItemWayView/Content/BtnClose").Settle();

        ItemWayController.OpenFor(ItemId.CrownTicket);
        game.Settle().Expect("TmpPropOther", "You have: 0");
        Node starAwards = game.FindAll("TmpName").Single(name => name.At<Label>().Text == "Claim star awards");
        // The label and the button are children of the same row, so the button is reached through
        // the label's parent.
        game.Tap(starAwards.Parent!.At("Btn")).Gone("UIItemWayView", 1);
        Assert.Single(panels);
        Assert.Empty(heard);
    }

    [GameFact]
    public void An_item_that_the_tables_lack_shows_none_of_the_last_requests_ways()
    {
        Driver game = Driver.StartInTower();
        ItemWayController.OpenFor(ItemId.CrownTicket);
        // The first request must really show rows before it is closed; otherwise the later check
        // for none would prove nothing about leftovers.
        game.Settle().Expect("Layout/Viewport/Content/Item/Btn").Tap("UIItemWayView/Content/BtnClose").Settle();

        ItemWayController.OpenFor(999999);
        // The popup still opens for an unknown id, just without rows. Waiting for it keeps the
        // next check from passing on a popup that never came.
        game.Settle().Expect("UIItemWayView");
        Assert.False(game.IsVisible("Layout/Viewport/Content/Item"));
    }

    [GameFact]
    public void A_tasks_jump_points_a_hand_at_the_key_button_until_the_next_press()
    {
        // The office is let and the tasks up to 50 are finished so that the current task is one to
        // build. The check of its words confirms that before the tap.
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).FinishTasks(10, 20, 30, 40, 50));
        game.Expect("TxTaskDesc", "^Build").Tap("TransMainTask").Until(Hand, 5);
        BuildPanel panel = UIManager.GetView<UINewRoomView>()!;
        AssertRestsOnTheFootOf(game, panel.BtnBuild.Node, panel.TmpCost);

        game.Tap(360, 1100).Gone(Hand, 0.1);
        // The hint event brings the hand back, which shows that the press only hid it and did not
        // stop later hands.
        EventEmitter.Emit(new DisplaySceneWeakHandEvent());
        game.Expect(Hand);
    }

    [GameFact]
    public void A_hand_asked_for_the_room_panel_rests_on_the_foot_of_buy_below_its_price()
    {
        Driver game = Driver.StartInTower();
        // The hand is asked for before the panel exists, so the request has to wait until the room
        // is tapped and its panel opens.
        HostController.RequestHand(eVIEW_ID.eVIEW_ID_ROOM_INFO_VIEW);
        game.TapRoom(RoomModel.Office_1).Settle().Until(Hand, 2);
        FurniturePanel panel = UIManager.GetView<UIRoomInfoView>()!;
        AssertRestsOnTheFootOf(game, panel.BtnBuy.Node, panel.TmpBuyCost);
    }

    // The finger's tip rests on the foot of the button, below its middle, and the finger lies over none of the price or count on it.
    private static void AssertRestsOnTheFootOf(Driver game, Node button, Label price)
    {
        Rect area = button.Rect.WorldArea;
        Vector2 tip = game.Find(Hand).Rect.WorldArea.Centre;
        // Y grows upwards here, so the foot is the lowest quarter of the button. On a button from
        // 100 to 180 the tip must lie at 100 or above and below 120.
        Assert.True(area.Contains(tip) && tip.Y < area.Min.Y + (area.Height / 4), $"The finger's tip {tip} is not on the foot of {area}");
        Assert.True(Math.Abs(tip.X - area.Centre.X) < 1, $"The finger's tip {tip} is not below the middle of {area}");
        Assert.False(game.Find($"{Hand}/Finger").Rect.WorldArea.Overlaps(price.Node.Rect.WorldArea), $"The hand lies over {price.Text}");
    }

    [GameFact]
    public void Only_one_hand_points_at_a_time_and_the_task_hand_waits_for_the_other_to_go()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).FinishTasks(10, 20, 30, 40, 50)).Wait(5.5).Expect(TaskHand);
        game.Tap("TransMainTask").Until(Hand, 5);
        Assert.False(game.IsVisible(TaskHand));
        // The task hand first came within 5.5, so a wait of 6 is long enough for it to return if
        // it did not hold back for the other hand.
        game.Wait(6);
        Assert.False(game.IsVisible(TaskHand));

        game.Tap(360, 1100).Gone(Hand, 0.1).Wait(5.5).Expect(TaskHand);
        EventEmitter.Emit(new DisplaySceneWeakHandEvent());
        game.Expect(Hand);
        // The start of a guide takes both hands away, the hint hand that is showing and the task
        // hand that is waiting.
        EventEmitter.Emit(new StartNewGuideGroupEvent { EventRecord = new GuideGroupEventRecord(Table<tGuideGroup>.At(0)!, []) });
        Assert.False(game.IsVisible(Hand) || game.IsVisible(TaskHand));
    }

    /// <summary>
    /// A card that opens over a hand takes the tap that the hand invites, so the hand keeps out of sight behind it, whichever screen it
    /// points on. A task's, the map's and the room panel's hand is there again as the card goes; the hint hand goes at the next touch,
    /// the one that closes the card too.
    /// </summary>
    [GameTheory]
    [InlineData("task")]
    [InlineData("map")]
    [InlineData("room")]
    [InlineData("tower")]
    [InlineData("view")]
    public void A_hand_keeps_out_of_sight_behind_a_card_that_opens_over_what_it_points_at(string kind)
    {
        // One star is set here so that the star given later brings a new level and its card. The
        // map's task is finished for the map case alone, since that is what lets its hand appear.
        Driver game = Driver.StartInTower(tower => tower.Stars(1).Build(RoomModel.Office_2)
            .FinishTasks(kind == "map" ? [tGlobal.Value(GlobalId.CityMapTask)] : [])).Settle();
        // The last two kinds share the hint hand and differ only in what it points at, a room in
        // the tower or the panel's Buy.
        string hand = kind switch
        {
            "task" => TaskHand,
            "map" => MapHand,
            "room" => $"{nameof(UIRoomInfoView)}/E_G_Hand",
            _ => Hand,
        };
        if (kind == "map")
        {
            SystemSetting.Instance.UseGuide = true;
            EventEmitter.Emit(new FinishTaskEvent());
        }

        // The first tower's second office leads a new player through its desks; the hint hand points at a room or at a panel's Buy.
        if (kind == "room") game.TapRoom(RoomModel.Office_2).Settle();
        if (kind == "tower")
        {
            // The event object is a shared one, so its position is set just before it is emitted;
            // otherwise the hand would go to whatever place it held.
            EventCollection.DisplaySceneWeakHandEvent.worldPos = game.Find(RoomModel.Office_1).Position;
            EventEmitter.Emit(EventCollection.DisplaySceneWeakHandEvent);
        }

        if (kind == "view")
        {
            HostController.RequestHand(eVIEW_ID.eVIEW_ID_ROOM_INFO_VIEW);
            game.TapRoom(RoomModel.Office_1).Settle();
        }

        // The hint hand comes at once, while the other hands only show after a spell without
        // touches, hence 1 against 6.
        game.Wait(kind is "tower" or "view" ? 1 : 6).Expect(hand);

        game.Give(ItemId.Star, 1).Until(nameof(UIPropertyLvlUpView), 2).Wait(1);
        Assert.False(game.IsVisible(hand), $"{hand} shows over the new star's card");
        // The second look comes later, to catch a hand that hides as the card opens and returns on
        // its own timer while the card is still up.
        game.Wait(3);
        Assert.False(game.IsVisible(hand), $"{hand} shows over the new star's card");
        game.DismissPopups();
        // Dismissing the card is itself a touch. It ends the hint hand for good, while the other
        // three are back.
        Assert.Equal(kind is not ("tower" or "view"), game.IsVisible(hand));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_task_hand_leaves_the_red_point_the_task_words_and_the_button_below_free(bool isMergeOpen)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(isMergeOpen ? [tGlobal.Value(GlobalId.ComposeTask)] : []));
        game.Wait(5.5).Expect(TaskHand).Expect("BtnTask/RedPoint");
        string[] nearby = ["BtnTask/RedPoint", "TransMainTask/TxTaskDesc", "Bottom/BtnCompose"];
        Rect[] covered = nearby.Where(game.IsVisible).Select(path => game.Find(path).Rect.WorldArea).ToArray();
        // Places that don't show are dropped from the list, so the count is checked: the compose
        // button makes it 3 when merging is open, otherwise 2. A mistyped path would lower it and
        // fail here.
        Assert.Equal(isMergeOpen ? 3 : 2, covered.Length);
        foreach (Node part in new[] { game.Find(TaskHand), game.Find($"{TaskHand}/Finger") })
        {
            Assert.DoesNotContain(covered, part.Rect.WorldArea.Overlaps);
        }

        // The hand must still lie on its own button, or it could keep clear of its neighbours by
        // being far off.
        Assert.True(game.Find(TaskHand).Rect.WorldArea.Overlaps(game.Find("BtnTask/Btn").Rect.WorldArea));
    }

    [GameTheory]
    [InlineData("task")]
    [InlineData("move")]
    [InlineData("save")]
    public void The_hand_on_the_map_button_goes_once_the_map_was_opened_another_way_or_the_headquarters_moved(string way)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.CityMapTask)));
        // Guides are switched on before the event, because the map hand is decided when a task
        // finishes.
        SystemSetting.Instance.UseGuide = true;
        EventEmitter.Emit(new FinishTaskEvent());
        game.Expect(MapHand);
        if (way == "task") HostController.JumpToCityMap(0);
        if (way == "task") game.Until("UICityMapView", 5).AwaitCurtain();
        if (way == "move") EventEmitter.Emit(new MoveBuildingEvent { buildingId = GamePlayer.MainPlayer.PlayerData.FloorData.BuildingId });
        // This changes the arranged tower without the move event, so the hand may stay until the
        // next finished task looks again. That is why the first check below leaves this case out.
        if (way == "save") game.Arrange(tower => tower.MoveTo(2));

        Node hand = UIManager.GetView<UIHostView>()!.BtnMapGuide;
        if (way != "save") Assert.False(hand.Active);
        // The same event that raised the hand at the start must not raise it a second time.
        EventEmitter.Emit(new FinishTaskEvent());
        Assert.False(hand.Active);
    }

    /// <summary>The finger's tip stays on the button's picture through its whole tap, not short of it over the tower.</summary>
    [GameFact]
    public void The_hand_on_the_map_button_taps_on_its_picture()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.CityMapTask)));
        SystemSetting.Instance.UseGuide = true;
        EventEmitter.Emit(new FinishTaskEvent());
        Node finger = game.Expect(MapHand).Settle().Find($"{MapHand}/Finger");
        Node picture = UIManager.GetView<UIHostView>()!.BtnMap.Node.At("Icon");
        // Ten looks 0.1 apart follow the finger through a second of its movement. Both places are
        // worked out anew at each look, as screen points, so that nodes under different parents
        // can be compared.
        for (int look = 0; look < 10; look++)
        {
            Rect icon = Rect.Between(UICanvas.ScreenPointOf(picture, picture.Rect.Area.Min), UICanvas.ScreenPointOf(picture, picture.Rect.Area.Max));
            Vector2 tip = UICanvas.ScreenPointOf(finger, Vector2.Zero);
            Assert.True(icon.Contains(tip), $"the tip at {tip} is off the button's picture at {icon}");
            game.Wait(0.1);
        }
    }

    [GameFact]
    public void A_grey_Build_button_takes_no_tap_and_builds_nothing()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).FinishTasks(10, 20, 30, 40, 50).Hold(ItemId.Cash, 0));
        game.Tap("TransMainTask").Until("UINewRoomView", 5).Settle();
        // The grey look is the button's first child being active. It is checked apart from the tap
        // adaptor, as either could be right without the other.
        Assert.True(game.Find("UINewRoomView/Content/BtnBuild").Children[0].Active);
        Assert.False(game.Find("UINewRoomView/Content/BtnBuild").At<EventAdaptor>().Enabled);

        game.Tap("UINewRoomView/Content/BtnBuild").Settle();
        Assert.False(game.IsVisible("UICurrencyLackView"));
        Assert.Equal(0u, BagController.GetCashNum());
    }

    [GameFact]
    public void A_request_that_finds_no_target_does_not_hold_up_later_hands()
    {
        Driver game = Driver.StartInTower().Settle();
        // The settings screen has no place for a hand. The request must be dropped when it opens,
        // or it would still be pending and block the hint hand asked for below.
        HostController.RequestHand(eVIEW_ID.eVIEW_ID_SETTING_VIEW);
        game.Tap("SettingBtn").Settle();
        Assert.False(game.IsVisible(Hand));
        EventEmitter.Emit(new DisplaySceneWeakHandEvent());
        game.Expect(Hand);
    }

    /// <summary>The steps of a rank: Roman numerals read as English, so Chinese writes them as tiers.</summary>
    [GameTheory]
    [InlineData("en", @"^[A-Za-z ]+ (I|II|III)$")]
    [InlineData("cn", @"^\p{IsCJKUnifiedIdeographs}+[一二三]阶$")]
    [InlineData("tc", @"^\p{IsCJKUnifiedIdeographs}+[一二三]階$")]
    public void Every_rank_above_the_first_names_its_step_as_its_language_writes_it(string language, string name)
    {
        // The language is stored before the start, so the game comes up in it.
        Prefs.SetString("UseLanguage", language);
        Driver.StartWithoutTower();

        // The first rank, id 0, has no step and is left out. In English a name such as "Word II"
        // passes, while "Word 2" or a bare "Word" fails.
        Assert.All(Table<tPropertyLv>.TableValues.Where(level => level.id > 0), level => Assert.Matches(name, LanguageUtility.ToWords(level.lv_name)));
    }
}
