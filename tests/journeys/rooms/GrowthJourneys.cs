/*
 * Drives a simulated tower through the growth of one tenant company: claiming levels, buying
 * crowns, training with materials, and the score tips that follow. A start helper puts the company
 * just short of the wanted step by writing its fields and the config tables directly. The test
 * then taps through the popups, and checks the company, the bag and what the listeners heard.
 * Listeners have to be attached before the tap that they observe, as they gather events from then
 * on. Two tests save in the middle of a change and restart after a crash, to show that a level and
 * what it brings are committed together.
 */
using static Wexo.Tests.RoomPlay;
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class GrowthJourneys
{
    /// <summary>
    /// Kept as a long path because the training panel's apply button is also called BtnUp.
    /// </summary>
    private const string Crown = "UICompanyCrownView/Content/BtnUp";
    private const string Apply = "BtnLayout/BtnUp";

    // How far the tips are moved down to rise between the crown lesson's ring and hand, and its words at the foot of the screen.
    private const float ClearOfTheCrownLesson = -300;

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that after a crash or restart
    /// inside a test it reads the company of the game then running.
    /// </summary>
    private static EnterpriseData Company => Companies.Company(Tenant);

    private static tCompany Config => Company.Config();

    /// <summary>
    /// The item of the first tProp row, the same row whose property StartTraining sets to 50, so
    /// one of these is worth 50 experience there.
    /// </summary>
    private static uint Notes => Table<tProp>.At(0)!.item;

    private static Driver Start() => Driver.StartInTower(tower => tower.Let(Office, Tenant).Furnish(Office, 1, Plant));

    /// <summary>
    /// Leaves the company one point of experience short of its next step, and lets the running game
    /// earn that point. A level equal to expMax.Length has no threshold of its own, so the index is
    /// held at the last entry.
    /// </summary>
    private static Driver StartAt(uint crown, int lvl)
    {
        Driver game = Start();
        (Company.CrownLvl, Company.Lvl, Company.Exp) = (crown, lvl, Config.expMax[Math.Min(lvl, Config.expMax.Length - 1)] - 1);
        // The fields were written directly, so the room is refreshed by hand to take up the new
        // state before time runs on.
        CompanyModel.RefreshRoom(Office);
        return game.Wait(2.5);
    }

    /// <summary>
    /// Opens the training panel on round numbers: thresholds of 100, 200 and 330 and 50 experience
    /// a material. Experience is not reset at a level, so 5 materials make 250, which is level 2
    /// shown as 250/330. It plays at hour 23, when the company is off duty and earns nothing
    /// itself, so the materials alone move the experience.
    /// </summary>
    private static Driver StartTraining(uint notes, bool leaseEnded = false)
    {
        Driver game = Start().SkipToHour(23).Give(Notes, notes);
        // Ended a second ago, and set before the wait so that the game runs on with the ended
        // lease before the panel opens.
        if (leaseEnded) Company.ContractTime = DateTimeExtensions.NowSeconds() - 1;
        game.Wait(1.5);
        (Company.Exp, Config.expMax, Table<tProp>.At(0)!.property) = (0, [100, 200, 330], 50);
        Table<tLink>.Get(LinkId.CompanyTraining).lv = 0;
        SystemJump.NotifyJump([LinkId.CompanyTraining]);
        return game.Until(nameof(UICompanyExpMatView)).Settle();
    }

    [GameFact]
    public void A_level_is_claimed_once_with_its_reward_and_then_its_tips()
    {
        // The claim is made by closing the popup, and the close button is clicked twice: level 1
        // with a single ticket shows that the second click claims nothing more.
        Driver game = StartAt(crown: 0, lvl: 0);
        var (tips, rewards) = (HearScoreTips(), HearRewards());
        // Taken from the config up front, as the tip tells the difference between the two rents
        // and not the new rent.
        int rentGain = Config.GetBaseRent(0, 1) - Config.GetBaseRent(0, 0);

        game.TapMarker(Office, "companyup").Expect("TmpOther/Img/TmpRentNum", $"{Config.GetBaseRent(0, 1)}");
        game.ClickTwice("UICompanyUpView/Content/BtnClose");
        // The tips hold back while popups are still in the way; they are compared in full after
        // DismissPopups.
        Assert.Empty(tips);
        game.DismissPopups();

        Assert.Equal((1, 1u), (Company.Lvl, BagController.GetItemCount(ItemId.CrownTicket)));
        Assert.Equal([$"{ItemId.CrownTicket}x1"], rewards);
        Assert.Equal([$"Company score +{Companies.ScoreOfLevel(Config, 0, 1)}", $"Company rent +{rentGain}"], tips);

        game.SkipToHour(23).Wait(1.5).OpenRoom(Office).Expect("TmpUpVal", "Off duty");
        // Off duty, the experience has to stand still: it is read, three seconds pass, and it must
        // be the same.
        int exp = Company.Exp;
        game.Wait(3);
        Assert.Equal(exp, Company.Exp);
    }

    [GameFact]
    public void A_claimed_level_and_its_reward_are_saved_whole_or_not_at_all_when_the_level_is_saved_at_once()
    {
        Driver game = StartAt(crown: 0, lvl: 0).TapMarker(Office, "companyup").Until("UICompanyUpView/Content/BtnClose");
        // Gives the crash a known state to fall back to: level 0 and the tickets counted on the
        // next line.
        DBLiteMgr.Save();
        uint tickets = BagController.GetItemCount(ItemId.CrownTicket);

        // Whatever answers the level saves at once; a crash then keeps what that commit wrote.
        EventEmitter.Register<RoomStateRefresh>(SavedAtOnce);
        game.Tap("UICompanyUpView/Content/BtnClose");
        // Taken off before the crash, so that the restarted game is not saved by this test's
        // handler.
        EventEmitter.Unregister<RoomStateRefresh>(SavedAtOnce);
        Sandbox.Crash(() =>
        {
            Driver.StartInTower();
            // Either outcome passes as long as both halves agree: level 1 with one more ticket, or
            // level 0 with the old count. A level without its ticket, or a ticket without its
            // level, fails.
            Assert.Equal(Company.Lvl == 1 ? tickets + 1 : tickets, BagController.GetItemCount(ItemId.CrownTicket));
        });

        static void SavedAtOnce(RoomStateRefresh _) => DBLiteMgr.Save();
    }

    [GameFact]
    public void A_level_whose_score_falls_adds_none_and_a_company_past_its_last_level_gets_no_popup()
    {
        Driver game = StartAt(crown: 0, lvl: 0);
        var tips = HearScoreTips();
        int[] scores = Config.GetDicLv_company_grade()[0];
        // Makes the scores fall by one a level: 1000 at level 0, 999 at level 1. The difference of
        // -1 has to be told as +0 and must leave the company's score as it was. The list is
        // changed in place, so this relies on the config handing out the list that the game itself
        // reads.
        for (int lvl = 0; lvl < scores.Length; lvl++) scores[lvl] = 1000 - lvl;
        uint score = Company.Score;

        game.TapMarker(Office, "companyup").ClickTwice("UICompanyUpView/Content/BtnClose").DismissPopups();
        Assert.Equal((1, score), (Company.Lvl, Company.Score));
        Assert.Contains("Company score +0", tips);

        // Valid thresholds end at index expMax.Length - 1, so at this level there is none left to
        // reach. The event is emitted by hand, and must neither open the popup, change the level
        // nor leave the input locked.
        Company.Lvl = Config.expMax.Length;
        EventEmitter.Emit(new CompanyUpEvent { id = Tenant, roomName = Office });
        game.Wait(1);
        Assert.False(game.IsVisible(nameof(UICompanyUpView)));
        Assert.Equal(Config.expMax.Length, Company.Lvl);
        Assert.False(UIManager.IsInputLocked);
    }

    [GameFact]
    public void The_very_last_level_leads_to_a_free_end_of_the_contract_also_without_a_reward()
    {
        // The company stands at its last crown, one point short of its last level, so claiming
        // that level leaves nothing to grow into. The empty reward takes away the reward popup
        // that would otherwise come between the claim and the lesson.
        Driver game = Start();
        Config.lv_company_grade_reward = "{}";
        (Company.CrownLvl, Company.Lvl, Company.Exp) = ((uint)Config.crown, Config.expMax.Length - 1, Config.expMax[^1] - 1);

        game.Wait(2.5).TapMarker(Office, "companyup").Tap("BtnMaxGo").DismissPopups().Expect($"{Panel}/E_G_Hand");

        // The finger rests on Contract and the hand hangs beside the furniture's power below it, which stays to be read.
        Vector2 tip = game.Find($"{Panel}/E_G_Hand").Position.XY();
        // The hand's own position is its fingertip, so this point must lie within the button,
        // while the drawn finger is checked apart by its area.
        Assert.True(game.Find("BtnContract").Rect.WorldArea.Contains(tip));
        Assert.False(game.Find($"{Panel}/E_G_Hand/Finger").Rect.WorldArea.Overlaps(game.Find("FurDisplay/Power/TmpPower").Rect.WorldArea));
        // The lesson goes on to the free end of the contract, and the block says why.
        game.Tap("BtnContract").Expect("UIContractCancel/Info/TmpDes", "^Fully grown!").Expect($"{Panel}/E_G_Hand");
        Assert.True(game.Find("UIContractCancel/Info/BtnFree").Rect.WorldArea.Contains(game.Find($"{Panel}/E_G_Hand").Position.XY()));
        game.Tap("BtnFree").Expect("BtnAddCompany");

        // A company id of 0 is a room without a tenant, so the contract has really ended.
        Assert.Equal(0u, Room(Office).CompanyId);
    }

    [GameFact]
    public void A_crown_needs_tickets_and_then_brings_its_effect_its_own_rewards_and_its_score()
    {
        Driver game = StartAt(crown: 0, lvl: 3);
        var (tips, rewards) = (HearScoreTips(), HearRewards());
        // The second number of the crown's resource entry is how many tickets it costs.
        uint price = Config.GetCrown_Resources(0)![1];

        // Without tickets the crown button leads to the view that tells where to get them, which
        // is closed again.
        game.TapMarker(Office, "crownup").Tap(Crown).Settle().Tap("UIItemWayView/Content/BtnClose").Settle();
        // Twice the price is given so that a second charge would be possible: after the double
        // click exactly one price must be left.
        game.Give(ItemId.CrownTicket, 2 * price).Expect("TmpTicketNum", $"{2 * price}/{price}");
        // Cash that flew to its counter a moment before is no part of the crown's popup.
        BagController.AddItem(EAddWay.Task, ItemId.Cash, 2500, EShowType.FlyIcon);
        game.ClickTwice(Crown).Until($"{Office}/room_common/eft/crown");
        // The effect is playing now, and the rewards must wait until it has gone.
        Assert.Empty(rewards);
        game.Gone(nameof(UICompanyCrownEftView)).DismissPopups();

        Assert.Equal((1u, 0, price), (Company.CrownLvl, Company.Lvl, BagController.GetItemCount(ItemId.CrownTicket)));
        // One popup with exactly the pairs configured for crown 1; the 2500 cash added above would
        // show up here if it were gathered in.
        Assert.Equal([string.Join(' ', Config.Getcrown_company_grade_reward(1)!.Select(pair => $"{pair[0]}x{pair[1]}"))], rewards);
        // The score is indexed by the crown that the company leaves, so the step from crown 0 to 1
        // brings entry 0.
        Assert.Equal([$"Company score +{Config.crown_company_grade[0]}"], tips);
    }

    [GameFact]
    public void A_crown_that_earns_a_star_shows_effect_employee_reward_and_level_one_after_another()
    {
        // Both the expected order and the set of views that are watched.
        string[] order = [nameof(UICompanyCrownEftView), nameof(UINewEmployeeView), nameof(UIRewardShowView), nameof(UIPropertyLvlUpView)];
        Driver game = StartAt(crown: 0, lvl: 3).Give(ItemId.CrownTicket, 99);
        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(tGlobal.Value(GlobalId.EmployeeRevealTask));
        // The next star is made to need one point more company score than there is now, and
        // nothing of furniture or environment, so the score that the crown adds is enough to earn
        // it.
        tPropertyLv next = Table<tPropertyLv>.Get(BagController.GetStarNum() + 1);
        (next.company, next.furniture, next.environment) = (Floor.GetTotalScore(EnumDefine.EPropertyCondition.Company) + 1, 0, 0);
        // Notes at each view change which of the four views are visible. Two at once would be
        // noted as "A+B", which is no entry of the expected order and so fails the comparison.
        var shown = Hear((SomeViewStatusChange change) => string.Join('+', order.Where(game.IsVisible)));

        game.TapMarker(Office, "crownup").Tap(Crown).Until(order[0]).Gone(order[0]).DismissPopups();

        // Moments with none of the views in sight are dropped and repeated notes of a view are
        // merged, which leaves the order of first appearance.
        Assert.Equal(order, shown.Where(views => views != "").Distinct());
    }

    [GameFact]
    public void A_crown_brings_its_newcomer_to_a_desk_at_once_and_a_restart_keeps_the_same_people()
    {
        Driver game = StartAt(crown: 0, lvl: 3).Give(ItemId.CrownTicket, 99);
        uint newcomer = Config.GetEmployee(1)![0];
        // Read before the crown, so that the newcomer's arrival shows as a change in who sits
        // where.
        string before = PeopleAtDesks();

        game.TapMarker(Office, "crownup").Tap(Crown).Until(nameof(UICompanyCrownEftView)).Gone(nameof(UICompanyCrownEftView));
        game.DismissPopups().Wait(3);
        string after = PeopleAtDesks();

        Assert.NotEqual(before, after);
        Assert.Contains($":{newcomer}", after);
        game.Away(60, again =>
        {
            // People are compared once as many sit at desks as before the restart; comparing
            // earlier could catch the office half filled.
            again.InTower().Until(() => PeopleAtDesks().Split(' ').Length == after.Split(' ').Length);
            Assert.Equal(after, PeopleAtDesks());
        });
    }

    /// <summary>Who sits at each desk of the office, as "desk:employee" in the desks' order.</summary>
    private static string PeopleAtDesks() => string.Join(' ',
        from person in RoomController.GetRoomEntity(Office)!.ListEntityPreson.OfType<EntityEmployee>()
        orderby person.FurIndex.Index
        select $"{person.FurIndex.Index}:{person.EmployeeId}");

    [GameFact]
    public void The_tenant_list_and_the_level_popup_tell_the_score_that_signing_levels_and_crowns_brought()
    {
        // Levels of the first crown add 5 and 10; of the second 15 and none, as its score falls; of the third 25 and 30.
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant).Furnish(NextOffice, 1, Desk));
        (Config.GetDicLv_company_grade()[0], Config.GetDicLv_company_grade()[1], Config.GetDicLv_company_grade()[2]) = ([10, 15, 25], [40, 35], [60, 90]);
        (int first, int second) = ((int)Config.crown_company_grade[0], (int)Config.crown_company_grade[1]);
        (uint crown, int lvl, int score, int next)[] stops =
        [
            (0, 1, 15, 25), (1, 0, 25 + first, 40 + first), (1, 1, 40 + first, 40 + first),
            (2, 0, 40 + first + second, 65 + first + second), (2, 1, 65 + first + second, 95 + first + second),
            (2, 2, 95 + first + second, 0),
        ];
        // The company signed before the score lists were replaced, so its score is set to what
        // signing gives under the new list, which is 10.
        Company.Score = (uint)Config.GetLv_company_grade(0, 0);

        foreach ((uint crown, int lvl, int score, int next) in stops)
        {
            // Walks the company to the stop, by levels while the crown has any left and then by a
            // crown. The popup at the end of the previous pass has already claimed one level, so
            // the walk goes on from there.
            while ((Company.CrownLvl, Company.Lvl) != (crown, lvl))
            {
                // Levels go through the game's own award, as their score is what is tested.
                if (!Company.IsMaxLvl()) Companies.GetCompanyLvlAward(Tenant, Office);
                else
                {
                    // The crown is done by hand, without its views. Its score is added before the
                    // crown number moves, because the list is indexed by the crown being left.
                    Companies.AddScore(Tenant, Config.crown_company_grade[Company.CrownLvl], isSave: false);
                    (Company.CrownLvl, Company.Lvl) = (Company.CrownLvl + 1, 0);
                }
            }

            Assert.Equal((uint)score, Company.Score);
            // The list is opened from the second, unlet office, because the first one already has
            // its tenant.
            game.DismissPopups().OpenRoom(NextOffice).Tap("BtnAddCompany").Settle();
            // Looks for the company's row among the six indices; First throws if none of them
            // shows its name.
            int row = Enumerable.Range(0, 6).First(index => game.IsVisible($"info{index}/name") && game.TextOf($"info{index}/name").Contains(LanguageUtility.ToWords((uint)Config.company_name)));
            // The second number is the score at the end of all growth, the same at every stop. The
            // colour tag is optional in the pattern, so the text passes with or without one.
            game.Expect($"info{row}/TmpScore", $@"^Company score (<color=#\w+>)?{score}/{95 + first + second}(</color>)?$");
            game.Tap("UICompanysView/Content/BtnClose").Settle().ClosePanel().DismissPopups();
            // A next score of 0 marks the last stop, where no level is left to preview.
            if (next == 0) continue;

            EventEmitter.Emit(new CompanyUpEvent { id = Tenant, roomName = Office });
            // The popup shows the present score beside the one that the level leads to. At crown
            // 1, level 1 both are equal, since 35 after 40 adds nothing.
            game.Until(nameof(UICompanyUpView)).Settle().Expect("TmpScore/Img/TmpRentNum0", $"^\\+{score}$").Expect("TmpScore/Img/TmpRentNum", $"^\\+{next}$");
            // Closing claims the level, so the score must now be the one previewed, and the second
            // click must not add to it again.
            game.ClickTwice("UICompanyUpView/Content/BtnClose").DismissPopups();
            Assert.Equal((uint)next, Company.Score);
        }
    }

    [GameFact]
    public void A_crown_whose_room_has_left_the_stage_still_shows_its_rewards()
    {
        Driver game = StartAt(crown: 0, lvl: 3).Give(ItemId.CrownTicket, 99).TapMarker(Office, "crownup");
        var rewards = HearRewards();
        // Renamed after the popup has opened and before the crown is bought, so the effect finds
        // no such room; the rewards still have to arrive within two seconds.
        RoomInfoController.crownRoomName = "Gone";

        game.Tap(Crown).Until(() => rewards.Count == 1, 2);
    }

    [GameFact]
    public void Materials_bring_the_levels_and_rewards_that_they_preview()
    {
        Driver game = StartTraining(notes: 9);
        var (tips, rewards) = (HearScoreTips(), HearRewards());

        // Two materials make exactly 100, the first threshold, and still preview no reward; the
        // third one, at 150, does.
        game.Tap("LayoutItem/Item1").Tap("LayoutItem/Item1").Expect("TmpExpVirtual", @"\+100");
        Assert.False(game.IsVisible("ObjAward"));
        // Four more taps make six picks and the reduce button takes one back: 5 x 50 = 250, past
        // 200 and short of 330, so two levels and two tickets.
        for (int i = 0; i < 4; i++) game.Tap("LayoutItem/Item1");
        game.Tap("Item1/ObjSelect/BtnReduce").Expect("TmpAward", "x2").Expect("TmpUpRent", $"{Config.GetBaseRent(0, 2)}");
        game.Tap(Apply).Wait(2).DismissPopups().Expect("Exp/TmpExp", "250/330");

        // Level 2, 9 - 5 = 4 materials left, and one ticket for each of the two levels.
        Assert.Equal((2, 4u, 2u), (Company.Lvl, BagController.GetItemCount(Notes), BagController.GetItemCount(ItemId.CrownTicket)));
        Assert.Equal([$"{ItemId.CrownTicket}x2"], rewards);
        // The second tip is the rent, told once as the gain over both levels together.
        Assert.Equal($"Company rent +{Config.GetBaseRent(0, 2) - Config.GetBaseRent(0, 0)}", tips[1]);
    }

    /// <summary>
    /// The materials spent, the experience and levels that they bought and the levels' reward are one commit, also when whatever hears
    /// of the spend saves at once (the task that counts these materials does): a crash just after keeps all of them.
    /// </summary>
    [GameFact]
    public void Materials_spent_just_before_a_crash_keep_the_levels_that_they_bought()
    {
        Driver game = StartTraining(notes: 9);
        for (int i = 0; i < 5; i++) game.Tap("LayoutItem/Item1");
        uint tickets = BagController.GetItemCount(ItemId.CrownTicket);
        // Registered after the picks and right before applying, so that the save falls into the
        // spend itself. Were the materials committed apart from the levels, the restart would find
        // 4 materials but not level 2 with 250 experience.
        EventEmitter.Register<BagItemNumChangeEvent>(SavedAtOnce);
        game.Tap(Apply);
        EventEmitter.Unregister<BagItemNumChangeEvent>(SavedAtOnce);

        Sandbox.Crash(() =>
        {
            Start();
            Assert.Equal((4u, 2, 250), (BagController.GetItemCount(Notes), Company.Lvl, Company.Exp));
            Assert.Equal(tickets + 2, BagController.GetItemCount(ItemId.CrownTicket));
        });

        static void SavedAtOnce(BagItemNumChangeEvent change)
        {
            // Saves on the loss of materials alone; the gain of tickets also changes the bag, and
            // a save there would come later and hide a split commit.
            if (change.Items.Key == Notes && change.ChangeCount < 0) DBLiteMgr.Save();
        }
    }

    // Until the picks reach a level, the reward's row says what to do; it keeps its room all the while, so that nothing moves under
    // the finger as the reward comes and goes.
    [GameFact]
    public void The_reward_row_says_what_to_do_until_a_level_is_reached_and_the_tiles_hold_still()
    {
        const string Hint = "Data/TmpAwardHint";
        Driver game = StartTraining(notes: 9).Expect(Hint, @"^Pick materials to reach the next level\.$");
        // Positions before any pick, against which the tiles are compared both when the reward
        // appears and when it goes again.
        Vector3[] tiles = Tiles();

        game.Tap("LayoutItem/Item1").Tap("LayoutItem/Item1").Expect(Hint, "^Pick materials");
        game.Tap("LayoutItem/Item1").Expect("TmpAward", "x1");
        Assert.False(game.IsVisible(Hint));
        Assert.Equal(tiles, Tiles());
        // Back from three picks to two, which is 100 experience and no level, so the hint must
        // return.
        game.Tap("Item1/ObjSelect/BtnReduce").Expect(Hint, "^Pick materials");
        Assert.Equal(tiles, Tiles());

        // Takes the seven materials that reach the top, where the row has neither a reward nor a
        // pick to suggest.
        game.Tap("BtnAll").Tap(Apply).Wait(2).DismissPopups().Expect("TmpUp", "MAX").Expect(Hint, "^Top level$");

        Vector3[] Tiles() => [.. Enumerable.Range(1, 3).Select(i => game.Find($"LayoutItem/Item{i}").Position)];
    }

    // The link that opens the training opens the room too, and a room whose lease has run out opens on its lease card.
    [GameFact]
    public void The_lease_card_under_the_training_shows_the_levels_that_it_gave()
    {
        Driver game = StartTraining(notes: 9, leaseEnded: true).Expect(nameof(UIReContractView));

        for (int i = 0; i < 5; i++) game.Tap("LayoutItem/Item1");
        // The lease card lies beneath the training, so the training is closed first and the card
        // is then read as it stands.
        game.Tap(Apply).Wait(2).DismissPopups().Tap("UICompanyExpMatView/Content/BtnClose").Settle();

        Assert.Equal(2, Company.Lvl);
        game.Expect("UIReContractView/Content/TmpPro", $"{Companies.GetCompanyExpProgress(Company) * 100:F2}%");
        // The rent at level 2 and the next one at level 3 may stand on different lines, so (?s)
        // lets the dot match line breaks too.
        game.Expect("UIReContractView/Content/Info/TmpDes", $"(?s){Config.GetBaseRent(0, 2)}.*{Config.GetBaseRent(0, 3)}");
    }

    [GameFact]
    public void Picking_all_takes_no_more_than_the_last_level_needs()
    {
        // With nothing to pick, the button has to answer with a tip.
        Driver game = StartTraining(notes: 0).Tap("BtnAll").Expect("UITipsView", "no training materials");

        // Six materials make 300, short of 330, and seven make 350, so 7 of the 20 are picked and
        // 13 remain after applying.
        game.Give(Notes, 20).Tap("BtnAll").Expect("Item1/TmpNum", "7/20").Tap("BtnClear").Expect("Item1/TmpNum", "0/20");
        game.Tap("BtnAll").Tap(Apply).Wait(2).DismissPopups().Expect("TmpUp", "MAX");

        Assert.Equal((3, 13u), (Company.Lvl, BagController.GetItemCount(Notes)));
    }

    [GameFact]
    public void Score_tips_come_one_at_a_time_in_order_and_reuse_their_labels()
    {
        Driver game = Driver.StartInTower().Wait(1);
        UIScoreTipsView view = UIManager.GetView<UIScoreTipsView>()!;
        foreach (string content in (string[])["a", "b", "c"]) EventEmitter.Emit(new ScoreTipsEvent { content = content });

        // Samples fall at about 0.46, 1.38, 2.30, 3.22 and 4.14 seconds, halfway between the
        // changes expected every 0.92 seconds. A tip is seen in two samples in a row, so
        // neighbours overlap in time but a and c do not.
        foreach (string shown in (string[])["a", "ab", "bc", "c", ""])
        {
            game.Wait(0.46);
            // The texts are sorted because a reused label may stand anywhere in the list.
            Assert.Equal(shown, string.Concat(view.ListItem.Where(tip => tip.Node.Active).Select(tip => tip.Text).Order()));
            game.Wait(0.46);
        }

        // At least two labels are needed for two tips at once, and more than one a tip would mean
        // that none is reused or shared.
        Assert.InRange(view.ListItem.Count, 2, 3);
    }

    // A tip would hide a lesson's lit ring, its hand or its words: over them it rises unseen, and one still rising as the lesson goes
    // shows again. Clear of them it rises in sight, even over the lesson's dark veil.
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Score_tips_give_way_to_a_lessons_ring_hand_and_words_but_not_to_its_veil(bool clearOfTheLesson)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant)).Settle();
        (Company.Lvl, Company.Exp) = (Config.expMax.Length, 0);
        // Lessons are switched on before the refresh, so that the company at its top level can set
        // off the crown lesson.
        SystemSetting.Instance.UseGuide = true;
        CompanyModel.RefreshRoom(Office);
        GuideLogic_Base crown = game.AwaitGuideStep()!;
        game.Wait(1);
        Assert.True(GuideLogicFactory.TalksOrDarkens, "the crown lesson neither talks nor darkens the screen");

        UIScoreTipsView view = UIManager.GetView<UIScoreTipsView>()!;
        Node rise = view.Item.Node.Parent!;
        // Moves the parent that the tips rise in, so all of them shift together out of the
        // lesson's way.
        if (clearOfTheLesson) rise.Rect.At += new Vector2(0, ClearOfTheCrownLesson);
        foreach (string content in (string[])["a", "b"]) EventEmitter.Emit(new ScoreTipsEvent { content = content });
        var seen = new HashSet<string>();
        int rising = 0;
        for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
        {
            game.Step();
            // Counts tips that are active even if out of sight; without this, an empty set of seen
            // texts could simply mean that no tip came.
            rising += view.ListItem.Count(tip => tip.Node.ActiveInScene);
            seen.UnionWith(game.FindAll("UIScoreTipsView/Content/Item").Select(tip => tip.Get<Label>()!.Text));
            // The lesson has to last through the whole 1.5 seconds, or the tips would be judged
            // against a screen without it.
            Assert.True(GuideLogicFactory.TalksOrDarkens, "the crown lesson went while the tips rose");
        }

        Assert.True(rising > 0, "no tip rose");
        Assert.Equal(clearOfTheLesson ? ["a", "b"] : [], seen.Order());
        if (clearOfTheLesson) return;

        // Ends the lesson while b is still rising, so b must come into sight within half a second
        // and not stay hidden until it is over.
        GuideLogicFactory.BreakGroup(crown.Group.id);
        game.Until(() => game.FindAll("UIScoreTipsView/Content/Item").Any(tip => tip.Get<Label>()!.Text == "b"), 0.5);
    }

    [GameFact]
    public void Score_tips_that_show_together_never_lie_over_each_other()
    {
        Driver game = Driver.StartInTower().Wait(1);
        UIScoreTipsView view = UIManager.GetView<UIScoreTipsView>()!;
        foreach (string content in (string[])["Furniture score +10", "Rent +30", "Rent +30"]) EventEmitter.Emit(new ScoreTipsEvent { content = content });

        // 40 samples 0.1 seconds apart cover four seconds, in which the three tips follow one
        // another.
        for (int sample = 0; sample < 40; sample++)
        {
            game.Wait(0.1);
            Rect[] shown = [.. view.ListItem.Where(tip => tip.Node.Active).Select(tip => tip.Node.Rect.WorldArea)];
            for (int i = 0; i < shown.Length; i++)
            {
                // Starting j after i compares each pair once and no tip with itself.
                for (int j = i + 1; j < shown.Length; j++) Assert.False(shown[i].Overlaps(shown[j]), $"two tips overlap at {sample / 10.0:0.0} s");
            }
        }
    }
}
