/*
 * Plays an office lease from the offer to its end: signing, running out, renewal, early
 * cancellation and letting the tenant go. A test starts a Driver on a prepared tower, acts through
 * taps and waits, and then checks what the screen shows, often together with the static game state
 * that Companies, Floor, BagController and Room read. ContractTime is an absolute time in seconds;
 * tests write it directly to end a lease or bring its end near, then let game time pass so that
 * the screens catch up. A language preference is written before the Driver starts. OpenOffer and
 * OpenRenewal are the shortcuts to the signing dialog and to the renewal card.
 */
using static Wexo.Tests.RoomPlay;
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class ContractJourneys
{
    /// <summary>
    /// Path of the button that ends a running contract for diamonds. Tests also use it as a sign of
    /// state: it is there while the contract runs and absent once the lease card takes over, and
    /// its Cover child shows while the diamonds are short.
    /// </summary>
    private const string Cancel = "UIContractCancel/Info/BtnCost";

    /// <summary>
    /// Looked up at each use, so the table is first read inside a running test and not when the
    /// class loads.
    /// </summary>
    private static tCompany Config => Table<tCompany>.Get(Tenant);

    private static DialogModel Dialogs => GamePlayer.GetModel<DialogModel>();

    /// <summary>
    /// Leads to the Tenant's offer for an office that has only first-level desks. The caller's
    /// extra setup is applied after the furnishing and before the list is opened, so cash or
    /// finished tasks are in place when the dialog first appears.
    /// </summary>
    private static Driver OpenOffer(Action<TowerSetup> more)
    {
        Driver game = Driver.StartInTower(tower => more(tower.Furnish(Office, 1, Desk)));
        return Invite(game.OpenRoom(Office).Tap("BtnAddCompany").Settle(), Tenant);
    }

    /// <summary>
    /// Leads to the renewal card by way of a lease that ended one second ago. The two seconds of
    /// waiting come before the room is opened, so that the game has taken in the ended lease and
    /// the room answers with the card in place of its panel.
    /// </summary>
    private static Driver OpenRenewal()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant));
        Companies.Company(Tenant).ContractTime = DateTimeExtensions.NowSeconds() - 1;
        return game.Wait(2).OpenRoom(Office).Expect(nameof(UIReContractView));
    }

    // Opened from the room's Lease ended mark, the card's X closes it at the first tap, while the card still grows and after.
    [GameTheory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(90)]
    public void The_lease_cards_close_takes_the_first_tap_from_its_first_frame(int frames)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant));
        Companies.Company(Tenant).ContractTime = DateTimeExtensions.NowSeconds() - 1;
        game.Wait(2).TapRoom(Office).Until(nameof(UIReContractView)).Settle();
        // The first opening serves only to measure where the X rests once the card has settled.
        // The second opening is tapped at that same point after 0, 8 or 90 frames, whatever size
        // the card has reached by then.
        Vector2 close = game.Find("UIReContractView/Content/BtnClose").Rect.WorldArea.Centre;
        game.Tap(close.X, close.Y).Settle().Gone(nameof(UIReContractView));

        game.TapRoom(Office).Until(nameof(UIReContractView)).Step(frames).Tap(close.X, close.Y).Wait(0.5);
        Assert.False(game.IsVisible(nameof(UIReContractView)));
    }

    // The next grade's tab shows a padlock in its top-right corner; in a full row the words beside it run nearly as wide as the tab.
    [GameTheory]
    [InlineData(EnumDefine.CompanyGrade.B)]
    [InlineData(EnumDefine.CompanyGrade.SS)]
    public void A_locked_grades_tab_keeps_its_words_clear_of_its_padlock(EnumDefine.CompanyGrade best)
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, 1, Desk));
        // Meeting the companies up to the best grade leaves the grade above it as the one tab with
        // a padlock. The Single below fails if no tab or more than one shows a lock, and the
        // quality check then confirms that it is exactly one grade higher.
        foreach (tCompany company in Table<tCompany>.TableValues.Where(row => row.company_quality <= (int)best)) Companies.SetCompanyUnLock(company.id, unLock: true);
        game.OpenRoom(Office).Tap("BtnAddCompany").Settle().Expect(nameof(UICompanysView));

        CompanyTabItem locked = Assert.Single(UIManager.GetView<UICompanysView>()!.ListTabItem, tab => tab.ObjLock.ActiveInScene);
        Assert.Equal((int)best + 1, locked.Config.company_quality);
        Label words = locked.TmpGrade;
        Assert.False(words.Node.Rect.WorldArea.Overlaps(locked.ObjLock.Rect.WorldArea), $"{words.Text} lies under its padlock");
        // The words are laid out again for the label's box less its padding, so that Overflows and
        // FittedSize below speak of the room the text really has.
        words.Layout.Arrange(words.Node.Rect.Size - words.Padding.Total);
        Assert.False(words.Layout.Overflows, $"{words.Text} runs out of the room that its padlock leaves");
        Assert.True(words.Layout.FittedSize >= ScreenRules.SmallestSize, $"{words.Text} shrinks to {words.Layout.FittedSize:0.#} px beside its padlock");
    }

    // With every company met, each grade's names read alike: none shrinks to fit, so none is drawn smaller than the names around it.
    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void Every_company_name_in_every_grades_list_stands_at_its_full_size(string language)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, 1, Desk));
        foreach (tCompany company in Table<tCompany>.TableValues) Companies.SetCompanyUnLock(company.id, unLock: true);
        game.OpenRoom(Office).Tap("BtnAddCompany").Settle().Expect(nameof(UICompanysView));

        UICompanysView list = UIManager.GetView<UICompanysView>()!;
        List<string> shrunk = [];
        // The rows are read again after each tab is tapped, with two steps for the list to change
        // over. Shrunk names are gathered and not asserted one by one, so that a failure lists
        // them all.
        foreach (CompanyTabItem tab in list.ListTabItem)
        {
            game.Tap($"Tab/{tab.Root.Name}").Step(2);
            foreach (Label name in list.ViewRoot.Subtree().Where(node => node.Name == "name").Select(node => node.Get<Label>()!))
            {
                name.Layout.Arrange(name.Node.Rect.Size - name.Padding.Total);
                if (name.Layout.FittedSize < name.Size) shrunk.Add($"{name.Text} at {name.Layout.FittedSize:0.#} px");
            }
        }

        Assert.Empty(shrunk);
    }

    // The top grade's three letters stand the shortest on its shield: on the room panel and on the renewal card they still read as
    // large as the smallest text.
    [GameFact]
    public void The_top_grades_letters_read_as_large_as_the_smallest_text_on_the_panel_and_the_renewal()
    {
        // The setup callback assigns the real id while the tower is being built, so top may be
        // used only after StartInTower has returned. The zero is there because a local must have a
        // value before it is read outside the lambda.
        uint top = 0;
        Driver game = Driver.StartInTower(tower =>
            tower.Let(Office, top = Table<tCompany>.TableValues.First(row => row.company_quality == (int)EnumDefine.CompanyGrade.SSS).id));
        game.OpenRoom(Office).Wait(0.5);
        Assert.Empty(SmallLetters());
        game.Tap(360, 1000).Settle();

        // The same lease is now ended, so the second look at the room meets the renewal card and
        // its shield is measured in place of the panel's.
        Companies.Company(top).ContractTime = DateTimeExtensions.NowSeconds() - 1;
        game.Wait(2).OpenRoom(Office).Expect(nameof(UIReContractView)).Wait(0.5);
        Assert.Empty(SmallLetters());

        static List<string> SmallLetters()
        {
            using var screen = new SeenScreen();
            // The flags are turned into strings inside the list before the using disposes the
            // screen, so nothing returned depends on it afterwards.
            return [.. ScreenRules.SmallLetters(screen).Select(flag => flag.ToString())];
        }
    }

    [GameFact]
    public void Signing_is_paid_once_stamped_and_revealed_and_the_staff_sit_down()
    {
        Driver game = OpenOffer(tower => tower.FinishTasks(tGlobal.Value(GlobalId.EmployeeRevealTask)));
        // Listening starts before the first tap on Sign, so nothing that signing sends is missed.
        // Single throws if one reveal names no company or several, and the later comparison with a
        // one-item list rules out a second reveal.
        var reveals = Hear((FirstSettleCompanyEvent reveal) => reveal.companyId.Single());
        List<string> tips = HearScoreTips();
        (uint cash, int rent) = (BagController.GetCashNum(), Floor.GetTotalRent());

        // The double click is the point of the step: the cash check further down allows the
        // move-in cost to be taken once only, so the second click must do nothing.
        game.ClickTwice(BtnSign).Expect("ObjDone").Gone(nameof(UIContractView));
        game.Until(nameof(UIFirstSettleCompanyView)).Wait(1.5).Expect("nameRoot/TmpName", "Paper Plane");
        Assert.False(game.IsVisible("EffectRoot"));
        game.Tap("UIFirstSettleCompanyView/Content/BtnClose").Until(nameof(UINewEmployeeView)).Wait(1.5);
        game.Expect("UINewEmployeeView/Content/TmpName", "Mabel");
        // The score tip has to wait behind the reveals. None may have come while the pop-ups are
        // still up, and exactly one must be there after they are dismissed.
        Assert.Empty(tips);
        game.DismissPopups();

        Assert.Single(tips);
        Assert.Equal([Tenant], reveals);
        Assert.Equal(cash - Config.movein_cost, BagController.GetCashNum());
        Assert.Equal((uint)Config.GetLv_company_grade(0, 0), Companies.Company(Tenant).Score);
        Assert.True(Floor.GetTotalRent() > rent);
        // The staff arrive over time, so this waits for the company's list to fill and does not
        // read it at once.
        game.Expect("Company/Info/TmpName", "Paper Plane").Until(() => Companies.Company(Tenant).ListComployee.Count > 0);
    }

    [GameFact]
    public void The_offer_wears_its_trade_colour_as_the_book_does()
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, 1, Desk));
        game.OpenRoom(Office).Tap("BtnAddCompany").Settle();
        Invite(game, Tenant);
        Sprite? plate = game.Find("UIContractView/Content/Label/Tx_Label").At<Image>().Sprite;
        // The expected sprite name comes from the company's first label. A plate without a sprite
        // gives null here, which fails as a comparison and not as a null reference.
        Assert.Equal(Companies.GetTagColor(Config.company_label[0]), plate?.Name);
    }

    [GameFact]
    public void Without_the_cash_only_a_watched_advert_signs_until_rent_comes_in()
    {
        Driver game = OpenOffer(tower => tower.Hold(ItemId.Cash, 0)).Expect($"{BtnSign}/Cover");
        // The first advert is scripted to be cancelled, so the tap must leave the office without a
        // company. Cash equal to the move-in cost then lifts the cover from Sign.
        LocalSdk.Current.Script("showRewardVideoAd", SdkOutcome.Cancelled);
        game.Tap("BtnAd").Settle().Give(ItemId.Cash, Config.movein_cost).Gone($"{BtnSign}/Cover", 1);
        Assert.Equal(0u, Room(Office).CompanyId);

        // As a link would, behind the dialog.
        Floor.SetCurSelectRoomName(NextOffice);
        game.Tap("BtnAd").Until("ObjDone");

        // The dialog must sign for the office it was opened from, although another room is
        // selected by now. The cash is still the full move-in cost, which shows that the advert
        // took the place of the payment.
        Assert.Equal((Tenant, (uint)Config.movein_cost), (Room(Office).CompanyId, BagController.GetCashNum()));
        Assert.Contains("reward", LocalSdk.Current.Events("com_introduction").Single());
    }

    [GameFact]
    public void The_list_puts_free_companies_first_and_keeps_the_next_grade_locked()
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, 1, Desk).Let(NextOffice, Tenant));
        // Raising the need to six desks gives the list a company that this office cannot satisfy,
        // next to a free one, one that already rents next door and one not yet met.
        Table<tCompany>.Get(103).deskNeed = 6;

        game.OpenRoom(Office).Tap("BtnAddCompany").Settle();

        // The rows stand in the order free, already a tenant, short of desks, unknown. The
        // expected texts are patterns, so the question marks are escaped.
        game.Expect("info0/BtnInvite").Expect("info1/ObjExist").Expect("info2/require", "6 desks").Expect("info3/name", @"\?\?\?");
        // The locked tab answers with a tip and the list stays on the grade it showed, with its
        // first row still open to invite.
        game.Tap("Tab/Item2").Expect("UITipsView", "more stars").Expect("info0/BtnInvite");
        Assert.False(game.IsVisible("Tab/Item3"));
    }

    [GameFact]
    public void An_ended_contract_stops_experience_until_it_is_renewed()
    {
        Driver game = OpenRenewal();
        EnterpriseData tenant = Companies.Company(Tenant);
        (int exp, uint cash) = (tenant.Exp, BagController.GetCashNum());
        game.Wait(2);
        // Two seconds pass with the lease ended and the experience must not move. Without this
        // pause the later rise would not prove that renewal is what starts it again.
        Assert.Equal(exp, tenant.Exp);

        game.ClickTwice("UIReContractView/Content/BtnCost").Until(() => tenant.Exp > exp, 3);

        // Renewal costs the same as moving in, and the double click on its button is charged once.
        Assert.Equal(cash - Config.movein_cost, BagController.GetCashNum());
        game.OpenRoom(Office).Expect(Panel);
    }

    // A jump's slot that meets the lease card belongs to a panel that the card does not lead to: every way off the card closes the
    // feature, and the next room opened starts at its first piece.
    [GameTheory]
    [InlineData(true, "UIReContractView/Content/BtnClose", false)]
    [InlineData(true, "UIReContractView/Content/BtnCost", false)]
    [InlineData(false, "UIReContractView/Content/BtnClose", false)]
    [InlineData(false, "UIReContractView/Content/BtnCost", false)]
    [InlineData(true, "UIReContractView/Content/BtnClose", true)]
    [InlineData(false, "UIReContractView/Content/BtnCost", true)]
    [InlineData(false, "UICompanysView/Content/BtnClose", false)]
    public void A_jump_to_a_slot_that_meets_the_lease_card_closes_with_the_card_and_leaves_no_slot_for_the_next_room(bool slotAfterwards,
        string button, bool overAnotherPanel)
    {
        // Any slot but 0 will do: the last check expects 0, so a slot left over from the jump
        // would show up as 2.
        const int Slot = 2;
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant).Furnish(NextOffice, 3, Desk));
        Companies.Company(Tenant).ContractTime = DateTimeExtensions.NowSeconds() - 1;
        game.Wait(2);
        if (overAnotherPanel) game.OpenRoom(RoomModel.ManagerRoom_104);

        // A goal names the slot just after the room opens; the star panel names it before.
        if (!slotAfterwards) RoomInfoController.ParamSelect = Slot;
        // The event object is shared and reused, so the room id has to be set before each emit.
        EventCollection.jumpToRoomEvent.roomid = Room(Office).RoomConfig().id;
        EventEmitter.Emit(EventCollection.jumpToRoomEvent);
        game.Wait(0.2);
        if (slotAfterwards) EventEmitter.Emit(new ChangeFurIndexEvent { index = Slot });
        game.Settle().Expect(nameof(UIReContractView));
        Assert.False(game.IsVisible(Panel));

        // The company list can be reached only through the card's invite button, so the row that
        // closes the list takes this extra step first.
        if (button.StartsWith("UICompanysView")) game.Tap("BtnReInvite").Settle().Expect(nameof(UICompanysView));
        game.Tap(button).Settle().Gone(nameof(UIReContractView));

        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_RoomInfo));
        // Of the three ways off the card only the paid one renews, so the contract must be running
        // for BtnCost and not for either BtnClose.
        Assert.Equal(button.EndsWith("BtnCost"), Companies.IsCompanyInContract(Tenant));
        game.Wait(1).OpenRoom(NextOffice).Expect(Panel);
        Assert.Equal(0, UIManager.GetView<UIRoomInfoView>()!.SelectFurIndex);
    }

    [GameFact]
    public void A_tapped_office_whose_lease_ended_closes_with_its_card()
    {
        Driver game = OpenRenewal().Tap("UIReContractView/Content/BtnClose").Settle();

        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_RoomInfo));
        Assert.False(game.IsVisible(Panel));
    }

    [GameFact]
    public void A_contract_that_runs_out_under_the_open_panel_takes_the_experience_mark_with_the_rate()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant)).OpenRoom(Office).Wait(1.5);
        Assert.True(game.IsVisible("Company/Info/TmpUpVal/Exp"));

        Companies.Company(Tenant).ContractTime = DateTimeExtensions.NowSeconds() - 1;
        game.Wait(1.5);

        Assert.False(game.IsVisible("Company/Info/TmpUpVal/Exp"));
        // The satisfaction mark is still there, so the experience mark went by itself and not
        // because the whole company block closed.
        Assert.True(game.IsVisible("Company/Info/ImgSatisify"));
    }

    [GameFact]
    public void Letting_an_ended_tenant_go_frees_the_office_at_once_and_a_later_signing_closes_the_feature()
    {
        Driver game = OpenRenewal();
        // The complaint is planted here so that its removal together with the tenant can be
        // checked below.
        Dialogs.SecretaryReceiveMessage(SecretaryMsgType.secretary_warning_angry, true, Tenant, Office);
        // Taken after the lease ended but before the tenant leaves. An ended lease still counts
        // towards the rent, so the total has to fall when the office is freed.
        int rent = Floor.GetTotalRent();

        // The tenant leaves as the list opens, with the secretary's complaint about it; closing the list closes the feature.
        game.Tap("BtnReInvite").Settle().Expect(nameof(UICompanysView));
        // An empty room name means that the company sits in no office, so both sides of the link
        // are checked: the room has no company and the company has no room.
        Assert.Equal((0u, ""), (Room(Office).CompanyId, Companies.GetRoomNameByCompanyId(Tenant)));
        Assert.Null(Dialogs.GetSecretaryDialog(SecretaryMsgType.secretary_warning_angry, Tenant));
        Assert.True(Floor.GetTotalRent() < rent, "the rent of the tenant that left still comes in");
        game.Tap("UICompanysView/Content/BtnClose").Settle();
        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_RoomInfo));

        // The office is to let, and the old tenant may be signed again like any other company.
        Invite(game.OpenRoom(Office).Expect(Panel).Tap("BtnAddCompany").Settle(), Tenant).Tap(BtnSign).Wait(2).DismissPopups();
        Assert.True(Companies.IsCompanyInContract(Tenant));
        game.ClosePanel();

        // Reached from the lease card, the list has no panel behind it: signing another closes the feature.
        Companies.Company(Tenant).ContractTime = DateTimeExtensions.NowSeconds() - 1;
        game.Wait(2).OpenRoom(Office).Expect(nameof(UIReContractView)).Tap("BtnReInvite").Settle();
        Invite(game, Neighbour).Tap(BtnSign).Wait(2).DismissPopups();

        // Signing the neighbour fills the office and leaves the old tenant without a room, so the
        // two never share it.
        Assert.Equal((Neighbour, ""), (Room(Office).CompanyId, Companies.GetRoomNameByCompanyId(Tenant)));
        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_RoomInfo));
    }

    // A level waiting to be claimed wins the room's marker over the ended lease, so a tap on the room opens the panel.
    [GameFact]
    public void A_lease_that_has_run_out_is_renewed_or_let_go_from_the_panel_and_never_ended_for_diamonds()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant).Hold(ItemId.Diamond, 50));
        EnterpriseData tenant = Companies.Company(Tenant);
        tenant.ListAwardLvl.Add(1);
        tenant.ContractTime = DateTimeExtensions.NowSeconds() - 1;
        game.Wait(2).OpenRoom(Office).Expect(Panel);

        game.Tap("BtnContract").Settle().Expect(nameof(UIReContractView));
        Assert.False(game.IsVisible("UIContractCancel"));
        game.Tap("UIReContractView/Content/BtnClose").Settle().Gone(nameof(UIReContractView));
        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_RoomInfo));

        uint cash = BagController.GetCashNum();
        game.OpenRoom(Office).Expect(Panel).Tap("BtnContract").Settle().ClickTwice("UIReContractView/Content/BtnCost").Settle();
        game.Gone(nameof(UIReContractView)).Gone(Panel);
        Assert.True(Companies.IsCompanyInContract(Tenant));
        // The diamonds still stand at 50, and the cash has dropped by one move-in cost in spite of
        // the double click.
        Assert.Equal((Tenant, 50u, cash - Config.movein_cost), (Room(Office).CompanyId, BagController.GetDiamondNum(), BagController.GetCashNum()));
        // Renewed, it runs again, and ending it early has its price once more.
        game.OpenRoom(Office).Expect(Panel).Tap("BtnContract").Expect(Cancel);
    }

    [GameFact]
    public void The_open_contract_block_counts_down_and_gives_way_to_the_lease_card_when_the_time_runs_out()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant).Hold(ItemId.Diamond, 50)).OpenRoom(Office);
        Companies.Company(Tenant).ContractTime = DateTimeExtensions.NowSeconds() + 90;
        // The time is shown in whole minutes, rounded down: 90 seconds read as 0H 1M. After 32
        // more about 58 are left, which reads 0H 0M with the contract still running, and another
        // 60 take it past its end.
        game.Tap("BtnContract").Expect("TimeInfo/TmpTime", "^0H 1M$");

        game.Doze(32).Expect("TimeInfo/TmpTime", "^0H 0M$").Expect(Cancel);
        game.Doze(60).Settle().Expect(nameof(UIReContractView));
        Assert.False(game.IsVisible("UIContractCancel"));
        Assert.Equal(50u, BagController.GetDiamondNum());

        // Going to another company from the card lets the tenant go; closing the list shows the panel's office to let.
        game.Tap("BtnReInvite").Settle().Expect(nameof(UICompanysView)).Tap("UICompanysView/Content/BtnClose").Settle();
        Assert.Equal(0u, Room(Office).CompanyId);
        game.Expect(Panel).Expect("BtnAddCompany");
    }

    [GameFact]
    public void Cancelling_costs_diamonds_and_the_company_comes_back_with_its_level_and_no_second_reveal()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant));
        // The tenant was placed by the setup and listening starts after it, so a reveal heard here
        // could come only from the second signing.
        var reveals = Hear((FirstSettleCompanyEvent reveal) => reveal.companyId);
        EnterpriseData tenant = Companies.Company(Tenant);
        tenant.Lvl = 1;
        game.OpenRoom(Office);
        // In its last minute a contract still runs, and is ended early for diamonds.
        tenant.ContractTime = DateTimeExtensions.NowSeconds() + 59;
        // With 59 seconds left the clock already reads zero minutes, yet the paid ending is still
        // offered. It is covered because the player holds no diamonds yet.
        game.Tap("BtnContract").Expect("TimeInfo/TmpTime", "^0H 0M$").Expect($"{Cancel}/Cover").Tap("UIContractCancel/BtnClose");

        // Exactly the price is given, so a balance of zero shows that the whole price was taken.
        game.Give(ItemId.Diamond, tGlobal.Value(GlobalId.CancelContractDiamonds)).Tap("BtnContract").Tap(Cancel);
        Assert.Equal((0u, 0u), (Room(Office).CompanyId, BagController.GetDiamondNum()));

        Invite(game.Tap("BtnAddCompany").Settle(), Tenant).Tap(BtnSign).Wait(2);
        // The level of 1 survives the break, while the score is 0: signing the same company again
        // does not bring the score of a first move-in.
        Assert.Equal((Tenant, 1, 0u), (Room(Office).CompanyId, tenant.Lvl, tenant.Score));
        Assert.Empty(reveals);
    }

    [GameTheory]
    [InlineData("en", true, false, "^Fully grown! A new tenant adds more score")]
    [InlineData("cn", true, false, "^该公司已完全成长，换一家可以继续提升评分")]
    [InlineData("tc", true, false, "^該公司已完全成長，換一家可以繼續提升評分")]
    [InlineData("en", true, true, "^Fully grown! Every company you can invite now is a tenant or fully grown too")]
    [InlineData("cn", true, true, "^该公司已完全成长，可邀请的公司也都已入驻或完全成长")]
    [InlineData("tc", true, true, "^該公司已完全成長，可邀請的公司也都已入駐或完全成長")]
    [InlineData("en", false, false, "^End the contract to free this office")]
    public void Only_a_fully_grown_tenant_is_pointed_to_its_free_end_and_the_block_says_why(string language, bool grown, bool allGrown, string words)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant));
        if (grown) GrowFully(Tenant);
        if (allGrown) GrowEveryOtherCompanyFully();

        game.OpenRoom(Office).Tap("BtnContract").Expect("UIContractCancel/Info/TmpDes", words).Step(2);
        // The three values are the hand, the free ending and the paid ending. A grown tenant gives
        // true, true, false and any other gives false, false, true, so the free and the paid
        // button never stand together.
        Assert.Equal((grown, grown, !grown),
            (game.IsVisible($"{Panel}/E_G_Hand"), game.IsVisible("UIContractCancel/Info/BtnFree"), game.IsVisible(Cancel)));
        // The reason is read whole, at its full size, in the box above the button.
        Label reason = game.Find("UIContractCancel/Info/TmpDes").Get<Label>()!;
        // The lower bound of 1 keeps an empty text from passing as one that fits.
        Assert.InRange(reason.PreferredHeight, 1, reason.Node.Rect.Height);

        // The block closed, the hand goes with it.
        game.Tap("UIContractCancel/BtnClose");
        Assert.False(game.IsVisible($"{Panel}/E_G_Hand"));
    }

    // After its lease a fully grown tenant's card asks for another only while one that can still grow is free to move in.
    [GameTheory]
    [InlineData("en", false, "^Fully grown! A new tenant adds more score.$")]
    [InlineData("en", true, "^Fully grown! Every company you can invite now is a tenant or fully grown too.$")]
    [InlineData("tc", true, "^該公司已完全成長，可邀請的公司也都已入駐或完全成長。$")]
    public void A_fully_grown_tenants_lease_card_promises_more_score_only_while_a_company_can_still_grow(string language, bool allGrown, string words)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant));
        GrowFully(Tenant);
        if (allGrown) GrowEveryOtherCompanyFully();
        Companies.Company(Tenant).ContractTime = DateTimeExtensions.NowSeconds() - 1;

        // The pattern is closed at both ends, so the card's note must be this sentence and nothing
        // more.
        game.Wait(2).OpenRoom(Office).Expect(nameof(UIReContractView)).Expect("UIReContractView/Content/TmpMax", words).Step(2);
        Label note = game.Find("UIReContractView/Content/TmpMax").Get<Label>()!;
        Assert.InRange(note.PreferredHeight, 1, note.Node.Rect.Height);
    }

    /// <summary>
    /// Writes the top state straight into the company's record without playing for it: crowns at
    /// the configured number, and the level at the length of expMax, so a table with five steps
    /// gives level 5.
    /// </summary>
    private static void GrowFully(uint id)
    {
        tCompany config = Table<tCompany>.Get(id);
        EnterpriseData company = Companies.Company(id);
        (company.CrownLvl, company.Lvl) = ((uint)config.crown, config.expMax.Length);
    }

    /// <summary>Every other company that can be invited is grown to the top, so none that moves in adds score.</summary>
    private static void GrowEveryOtherCompanyFully()
    {
        // The check before and the check after belong together: the first shows that there was a
        // company left to grow, so the second cannot pass by chance. Tenant is skipped in the loop
        // because both callers have grown it beforehand.
        Assert.True(Companies.HasCompanyToGrow());
        foreach (uint id in Companies.Data.ListUnLockCompany.Where(id => id != Tenant)) GrowFully(id);
        Assert.False(Companies.HasCompanyToGrow());
    }

    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void The_time_left_on_a_contract_stands_on_one_line_beside_its_label_at_its_longest(string language)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant));
        game.OpenRoom(Office);
        // This comes to 359,970 seconds. The spare 30 keep the clock at 99H 59M while the block
        // opens, since one second below the full minute would already read 58M.
        Companies.Company(Tenant).ContractTime = DateTimeExtensions.NowSeconds() + (99 * 3600) + (59 * 60) + 30;
        game.Tap("BtnContract").Expect("TimeInfo/TmpTime", "^99H 59M$").Step(2);

        Label time = game.Find("TimeInfo/TmpTime").Get<Label>()!, label = game.Find("TimeInfo/Text").Get<Label>()!;
        // Each fits its box whole at its full size, so neither wraps nor shrinks.
        Assert.All([time, label], words => Assert.InRange(words.PreferredWidth, 1, words.Node.Rect.Width));

        // What the label writes ends before the time's first figure, the one written from the left and the other from the right.
        float labelEnd = OnScreen(label, label.Node.Rect.Area.X + label.PreferredWidth);
        // The time is written against the right edge of its box, so its first figure stands one
        // text width to the left of that edge.
        float timeStart = OnScreen(time, time.Node.Rect.Area.Right - time.PreferredWidth);
        Assert.True(labelEnd < timeStart, $"the label reaches {labelEnd}, the time starts at {timeStart}");

        // Each label measures in its own node's coordinates, so the two ends can be compared only
        // after both are turned into screen points. Only X is used, so a Y of 0 will do.
        static float OnScreen(Label words, float x) => UICanvas.ScreenPointOf(words.Node, new Vector2(x, 0)).X;
    }
}
