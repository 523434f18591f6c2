/*
 * Plays through the company mail as a running game shows it: a test puts kinds of mail in the
 * mailbox, then reads what follows from them on the button, the panel, the comment board, the rent
 * pill and the rent tick. The game or tower has to be started before mail is written, because the
 * mailbox, the tables and the rooms are read from the running game. Many tests start with Start
 * and fill the mailbox with Write; the others set up a tower of their own, or let staff and mended
 * rooms do the writing. The mailbox is ordered newest first, and several expected lists depend on
 * that order.
 */
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CompanyMailJourneys
{
    /// <summary>
    /// The one writer of the mails that are enqueued by hand, so that nothing in those tests turns
    /// on who wrote.
    /// </summary>
    private const uint Mabel = 1011;

    /// <summary>
    /// Lets one office and holds 5000 in cash, which the first journey needs to buy the furniture
    /// that cures a complaint.
    /// </summary>
    private static Driver Start() => Driver.StartInTower(tower => tower.Let(Office, Tenant).Hold(ItemId.Cash, 5000).At(23));

    /// <summary>Writes mails of these kinds, the newest first.</summary>
    private static void Write(params uint[] kinds)
    {
        // Clearing acts on the mailbox itself, so GetAllMail has to hand out the live list; mails
        // left over would change every percentage.
        Mail.GetAllMail().Clear();
        // Each mail goes in at the front, so the kinds are enqueued backwards: Write(11, 17)
        // enqueues 17, then 11, and leaves 11 first. The kind's first line serves as the words, so
        // a kind without any would throw here. With isConvertGood false a complaint stays a
        // complaint.
        foreach (uint kind in kinds.Reverse()) Mail.EnqueueMail(kind, Mabel, Table<tBubble>.Get(kind).des[0], 0, isConvertGood: false);
    }

    [GameFact]
    public void Complaints_cost_the_bonus_and_lead_to_the_cure_whose_praise_flies_to_the_button()
    {
        Driver game = Start();
        // Three of the four mails are praise, hence 75%, and the count at the end of the comment
        // line is 3.
        Write(11, 17, 17, 17);
        game.Tap("BtnCompanyMail").Settle().Expect("Tx_Satisfy", "^75%").Expect("Tx_Income", "20%").Expect("Tx_CommentsCount", "3$");
        game.Tap("Btn_Close").Settle();

        // Now only two of six are praise, about 33%, which costs the whole bonus and turns the
        // button's word to Upset.
        Write(11, 11, 11, 11, 17, 17);
        game.Expect("BtnCompanyMail", "Upset").Tap("BtnCompanyMail").Settle().Expect("Tx_Income", @"\+0%");
        // The board lists praise before complaints, so its last line is the complaint, and tapping
        // it must open the room that can cure it.
        game.Tap(game.FindAll("TxContent").Last()).Until(RoomPlay.Panel).Settle();
        Assert.False(game.IsVisible(nameof(UICompanyMailView)));

        game.Tap("FurDisplay/BtnBuy").Until("IconFrame", 4).ClosePanel();
        Assert.Single(game.FindAll("IconFrame"));
        Node card = game.Find(nameof(UICompanyMailTipView)).At("CompanyMailTip");
        // The check inside runs each time the condition is polled, not once at the end, so a card
        // that shows empty for even one polled frame fails. Polling stops when the card has full
        // size but is no longer fully opaque.
        game.Until(() =>
        {
            // Whenever the card can be seen, it carries the writer's words.
            float scale = card.At("Content").LocalScale.X;
            Label words = card.At<Label>("Content/Dialog");
            if (scale > 0 && card.At<FadeGroup>("Content").Alpha > 0)
            {
                Assert.True(words is { Node.Active: true, Text.Length: > 0 }, $"empty at {scale}");
            }

            return scale >= 1 && card.At<FadeGroup>("Content").Alpha < 1;
        });
        // The button swings as the thumb lands, and keeps its label inside the screen, and off the speed button under it and the
        // side buttons over it, while it does.
        Node label = game.Find("BtnCompanyMail/ImgCommentBg");
        Node letter = game.Find("BtnCompanyMail/Letter");
        (Rect speedUp, Rect side) = (game.Find("Bottom/BtnSpeedUp").Rect.WorldArea, game.Find("Bottom/Menu").Rect.WorldArea);
        game.Until("UI_dianzan_start", 4);
        // Samples the swing frame by frame for a second and a half. A look at the resting place
        // alone would miss an overshoot that lasts a few frames.
        for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
        {
            Rect drawn = label.Rect.WorldArea;
            Assert.True(drawn.Left >= 0 && drawn.Right <= Display.Width, $"the label reaches {drawn.Left}..{drawn.Right}");
            // Heights grow upwards: the label's foot has to stay above the speed button's top, and
            // in the next check the letter's top below the foot of the side menu.
            Assert.True(drawn.Bottom >= speedUp.Top, $"the label's foot at {drawn.Bottom} lies on the speed button's top at {speedUp.Top}");
            Assert.True(letter.Rect.WorldArea.Top <= side.Bottom, $"the letter reaches {letter.Rect.WorldArea.Top} over {side.Bottom}");
            game.Step();
        }

        // After the flight the button's mood has followed the new praise, and the wait gives the
        // card time to leave the tip view, which must end up without children.
        game.Until("UI_dianzan_end", 4).Expect("BtnCompanyMail", "Happy").Wait(8);
        Assert.Empty(game.Find(nameof(UICompanyMailTipView)).Children);
    }

    [GameFact]
    public void Only_those_who_have_joined_give_thanks_for_a_mended_office_and_the_card_shows_their_face()
    {
        Driver game = Start();
        // Listening starts before any thanks are sent, so that the list holds the writers from the
        // first one on.
        var writers = Hear((CompanyMailTurnEvent praise) => praise.employeeId);
        uint[] joined = [.. Companies.GetCompanyData(Tenant)!.GetEmployeeSkinUse()];
        uint senior = Table<tCompany>.Get(Tenant).GetEmployee(1)![0];
        // The test proves something only while the company's list names somebody who has not
        // joined. If the senior were among the joined, a draw from the wrong list could pass
        // unseen.
        Assert.DoesNotContain(senior, joined);

        // Every batch of thanks draws its writers anew; enough of them that one drawn from the whole list would name the senior.
        Satisfy(Office);
        for (int batch = 0; batch < 12; batch++)
        {
            // The event is one shared object, so the room's name is set on it before it is
            // emitted.
            EventCollection.RefreshCompanyRequireEvent.roomName = Office;
            EventEmitter.Emit(EventCollection.RefreshCompanyRequireEvent);
        }

        // Twelve batches with at least three thanks each make 36. With fewer draws a wrong source
        // of writers might slip through by luck.
        Assert.True(writers.Count >= 36, $"{writers.Count} thanks");
        Assert.All(writers, writer => Assert.Contains(writer, joined));

        // The first card belongs to the first praise heard, so its face is compared with
        // writers[0]. A missing sprite becomes an empty name and fails the comparison instead of
        // throwing.
        Image face = game.Until("CompanyMailTip", 4).Find(nameof(UICompanyMailTipView)).At<Image>("CompanyMailTip/Content/IconFrame/Icon");
        Assert.EndsWith(Table<tEmployee>.Get(writers[0]).character_icon, face.Sprite?.Name ?? "");
    }

    /// <summary>
    /// The same office is tried bare and with furniture of level 2. Praise comes in both cases, and
    /// only the bare office may bring complaints as well.
    /// </summary>
    [GameTheory]
    [InlineData(0u, true)]
    [InlineData(2u, false)]
    public void People_at_work_write_praise_and_complain_only_while_their_wishes_are_unmet(uint furniture, bool complains)
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, furniture).Let(Office, Tenant).At(10));
        // Gives every kind the same short time and a rate of 100, and the room short cooldowns, so
        // that neither a kind's own pace nor its odds decide what gets written while the test
        // waits.
        foreach (tBubble kind in Table<tBubble>.TableValues) (kind.time, kind.rate) = (1, 100);
        (Room(Office).NormalCD, Room(Office).UnSatisfyCD) = (1, 1);
        tRoomType office = Room(Office).RoomConfig();

        // Waits for the second praise in both cases, which leaves time for a complaint to turn up
        // where one is due, and gives the absence of complaints some weight where none is.
        game.Until(() => Mail.GetAllMail().Count(mail => mail.mailId == BubbleId.OfficePraise) >= 2);

        // A mail carries the room's index in roomId, not its name, so the filter goes through the
        // room's configuration.
        var comments = Mail.GetAllMail().FindAll(mail => mail.roomId == office.room_index);
        Assert.Equal(complains, comments.Exists(mail => !mail.isGood));
        // The words must come from the office's own pool for that verdict: praise from goodBubble,
        // complaint from badBubble.
        Assert.All(comments, mail => Assert.Contains(mail.dialogId, mail.isGood ? office.goodBubble : office.badBubble));
        // The first set is the larger one: each writer must be found among the company's
        // employees, though not each employee has to write.
        Assert.Subset(Table<tCompany>.Get(Tenant).GetAllEmployeeSkin().ToHashSet(), comments.Select(mail => mail.roleId).ToHashSet());
    }

    /// <summary>
    /// Runs the change both ways, from all praise down to 2 in 6 and back up, so that a pill which
    /// only ever rises or only ever falls is caught.
    /// </summary>
    [GameTheory]
    [InlineData(new uint[] { 17, 17, 17, 17, 17, 17 }, new uint[] { 11, 11, 11, 11, 17, 17 })]
    [InlineData(new uint[] { 11, 11, 11, 11, 17, 17 }, new uint[] { 17, 17, 17, 17, 17, 17 })]
    public void A_new_bonus_from_the_mails_moves_the_rent_pill_and_the_next_tick_at_once(uint[] first, uint[] then)
    {
        Driver game = Start();
        Write(first);
        game.Step();
        int before = Floor.GetTotalRent();

        // Nothing reads the bonus in between: the mails alone have to carry the new rent to the pill and the tick.
        Write(then);
        game.Step();
        int shown = Floor.GetTotalRent();
        game.Expect("Top/CashBg/Cash/TmpIncome", $@"^\+{shown}/");
        Assert.NotEqual(before, shown);
        // The rent is rounded up once, after the whole rate has been applied to the building's
        // rent. The pill and the tick must both show that same whole number.
        Assert.Equal(Business.RoundUp(Floor.BuildingRent * (double)Floor.GetTotalRentRate()), shown);

        // The next tick has to pay what the pill promised. The picture beside it depends on the
        // bonus: hidden when the mails end at 33%, shown when they end at 100%.
        game.Until("CashTips", 31).Expect("TmpCashTipNum", $@"^\+{shown}$");
        Assert.Equal(Mail.GetMailAddIncomeRate() > 0, game.IsVisible("CashTips/Layout/ObjPet"));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_or_a_crash_keeps_the_mail_the_mood_and_the_rent_that_it_gives(bool crash)
    {
        // The office, the washroom and the shop meet what is wished of them; the praise for that is among the mail.
        Driver game = Driver.StartInTower(tower =>
            tower.Stars(13).Build(RoomModel.Toilet_102).Furnish(Office, 2).Let(Office, Tenant).OpenShop(TestEstate.Canteen).At(10));
        EntityPlace toilet = PlaceManager.GetEntityPlace(RoomModel.Toilet_102)!;
        // Furnishes each category to just the level demanded, then has the place recount, so that
        // its complaints are answered before the mailbox is filled.
        foreach (var (category, demand) in toilet.GetPlaceRequire()) Furnish(RoomModel.Toilet_102, category, (uint)demand.lvl);
        toilet.RefreshFurnitureRequireSatisfy();
        BesideEntity canteen = BesideManager.GetBesideEntity(TestEstate.Canteen)!;
        // Setting a level directly counts nothing, so UpdateFurnitureRequire must follow before
        // the shop knows that its demands are met.
        foreach (Furniture piece in canteen.Pieces) piece.Lvl = 3;
        canteen.UpdateFurnitureRequire();
        Assert.True(RoomController.GetRoomEntity(Office)!.IsCompanyAllRequireSatisfy());
        Assert.True(toilet.IsAllRequireSatisfy() && canteen.IsAllRequireSatisfy());
        // 17 praises, 3 complaints and then 10 complaints taken back make 30 mails. With those ten
        // counted as praise that is 27 of 30, or 90%.
        Write([.. Enumerable.Repeat(17u, 17), .. Enumerable.Repeat(3u, 3)]);
        for (int i = 0; i < 10; i++) Mail.EnqueueMail(BubbleId.OfficeComplaint, Mabel, dialogId: 1, roomId: 0, isConvertGood: true);
        game.Wait(31);
        (uint, bool)[] mails = Kept();
        // The snapshot is taken after the wait, so that later comparisons rest on a settled
        // mailbox and not on one still filling.
        var before = (Mail.GetSatisfyLevel(), Mail.GetMailAddIncomeRate(), Floor.GetTotalRent());
        Assert.Equal((30, CompanyMailModel.HappyLevel), (mails.Length, before.Item1));
        game.Expect("BtnCompanyMail", "Happy").Expect("Top/CashBg/Cash/TmpIncome", $@"^\+{before.Item3}/");

        // Runs once the first game has ended, so it starts a driver of its own and never touches
        // the old one. The earlier mails and figures reach it as captured values.
        Action again = () =>
        {
            Driver back = Driver.Start().InTower();
            Assert.Equal(mails, Kept());
            Assert.Equal(before, (Mail.GetSatisfyLevel(), Mail.GetMailAddIncomeRate(), Floor.GetTotalRent()));
            back.Expect("BtnCompanyMail", "Happy").Expect("Top/CashBg/Cash/TmpIncome", $@"^\+{before.Item3}/");
        };
        // Both ways of ending get the same check and the same 90 seconds away, so a difference in
        // the result can only come from how the game stopped.
        if (crash) Sandbox.Crash(again, secondsAway: 90);
        else Sandbox.Restart(again, secondsAway: 90);

        // Keeps kind and verdict in mailbox order, so a reload that shuffles the mails fails too.
        // Writers and words are not compared.
        static (uint, bool)[] Kept() => [.. Mail.GetAllMail().Select(mail => (mail.mailId, mail.isGood))];
    }

    [GameFact]
    public void Meeting_the_demands_on_a_washroom_or_a_shop_turns_only_its_own_complaints_into_praise()
    {
        Driver.StartInTower(tower => tower.Stars(13).Build(RoomModel.Toilet_102).Let(Office, Tenant).OpenShop(TestEstate.Canteen).At(23));
        EntityPlace toilet = PlaceManager.GetEntityPlace(RoomModel.Toilet_102)!;
        BesideEntity canteen = BesideManager.GetBesideEntity(TestEstate.Canteen)!;
        uint toiletIndex = (uint)toilet.RoomData.RoomConfig().room_index;
        var jumps = Hear((JumpToRoomEvent jump) => jump.roomid);
        Mail.GetAllMail().Clear();
        // The washroom's complaint goes in first and the shop's second, which leaves the shop's in
        // front. The indices in the mails are what ties each complaint to its place.
        foreach (uint about in (uint[])[toiletIndex, TestEstate.Canteen])
        {
            Mail.EnqueueMail(Mail.FindBadBubbleConfig(about)!.id, Mabel, dialogId: 1, about, isConvertGood: false);
        }

        // Asked once while the washroom's demands are unmet and again after they are met. The two
        // calls together may give only one jump, since a mended washroom is no longer a place to
        // send the player to.
        Rooms.DisplayUnsatisifyRoomTypeMinCost(RoomCategory.Toilet);
        foreach (var (category, demand) in toilet.GetPlaceRequire()) Furnish(RoomModel.Toilet_102, category, (uint)demand.lvl);
        toilet.RefreshFurnitureRequireSatisfy();
        Rooms.DisplayUnsatisifyRoomTypeMinCost(RoomCategory.Toilet);
        Assert.Equal([toilet.RoomData.RoomConfig().id], jumps);
        // Of the two complaints the washroom's is gone and three mails about room 0 stand in
        // front, so 2 mails have become 4. The shop's complaint is still there, untouched by the
        // other place's cure.
        Assert.Equal([0, 0, 0, TestEstate.Canteen], Mail.GetAllMail().Select(mail => mail.roomId));

        foreach (Furniture piece in canteen.Pieces) piece.Lvl = 3;
        canteen.UpdateFurnitureRequire();
        // The shop's cure works the same way: its complaint goes, three praises come, and 4 mails
        // become 6, with no complaint left.
        Assert.Equal(Enumerable.Repeat(true, 6), Mail.GetAllMail().Select(mail => mail.isGood));
    }

    /// <summary>
    /// The percentage is the share of praise, rounded to a whole number: 1 of 3 gives 33, 4 of 6
    /// gives 67, 5 of 6 gives 83. An empty mailbox reads 100% but counts 0 comments, as no praise
    /// was written.
    /// </summary>
    [GameTheory]
    [InlineData(new uint[] { 11, 11, 17 }, 33, 1)]
    [InlineData(new uint[0], 100, 0)]
    [InlineData(new uint[] { 11, 11, 17, 17, 17, 17 }, 67, 4)]
    [InlineData(new uint[] { 11, 17, 17, 17, 17, 17 }, 83, 5)]
    public void The_panel_tells_the_bonus_that_is_paid_and_counts_only_the_praise_written(uint[] kinds, int praise, int good)
    {
        Driver game = Start();
        Write(kinds);
        // The first figure of the first row is the share of praise from which the bonus is paid.
        int threshold = tGlobal.GetCompanyMailIncomeRate()[0][0];
        bool tooFew = kinds.Length < CompanyMailModel.MailsForAVerdict;

        game.Tap("BtnCompanyMail").Settle().Expect("Tx_Satisfy", $"^{praise}%").Expect("Tx_CommentsCount", $": {good}$");
        // Compares the panel with the rate that the floor's rent really uses, not with a fixed
        // number, so the two cannot drift apart.
        game.Expect("Tx_Income", $@"\+{Floor.GetMailImprove() * 100:0}%$");
        // The line under the bonus gives the rule that set it: the grace of a mailbox too new to judge, or the praise it takes.
        Label rule = game.Find("Content/Satisfy/Tx_IncomeDesc").At<Label>();
        Assert.Equal(tooFew, rule.Text.Contains($"{CompanyMailModel.MailsForAVerdict}", StringComparison.Ordinal));
        Assert.Equal(!tooFew, rule.Text.Contains($"{threshold}%", StringComparison.Ordinal));
        // Left out for a young mailbox, whose bonus comes by grace and so says nothing about the
        // threshold.
        if (!tooFew) Assert.Equal(praise >= threshold, Mail.GetMailAddIncomeRate() > 0);

        // The stock praise of a new mailbox stands for no mail, so it claims no count.
        Assert.Equal(tooFew, game.FindAll("TxContent").All(line => !line.At<Label>().Text.EndsWith(')')));
    }

    [GameFact]
    public void The_panel_reads_every_figure_after_the_recount_that_opening_it_makes()
    {
        // The shop's furniture is up to its demands, but nothing has counted it yet: opening the panel does, and swaps its complaints.
        Driver game = Driver.StartInTower(tower => tower.Stars(13).Let(Office, Tenant).OpenShop(TestEstate.Canteen).At(23));
        BesideEntity canteen = BesideManager.GetBesideEntity(TestEstate.Canteen)!;
        Write(17, 17, 17, 17);
        uint complaint = Mail.FindBadBubbleConfig(TestEstate.Canteen)!.id;
        // Six complaints against four praises would read 40%. A figure taken before the recount
        // would show that, while one taken after it shows 100%.
        for (int i = 0; i < 6; i++) Mail.EnqueueMail(complaint, Mabel, Table<tBubble>.Get(complaint).des[0], TestEstate.Canteen, isConvertGood: false);
        foreach (Furniture piece in canteen.Pieces) piece.Lvl = 3;

        game.Tap("BtnCompanyMail").Settle();
        Assert.All(Mail.GetAllMail(), mail => Assert.True(mail.isGood));
        // The number is read from the mailbox rather than set to 10, because a cure can put more
        // praises in than the complaints it takes out.
        int good = Mail.GetAllMail().Count;
        game.Expect("Tx_Satisfy", "^100%").Expect("Tx_Income", "20%").Expect("Tx_CommentsCount", $"{good}$");
    }

    [GameFact]
    public void The_room_tab_leads_to_the_room_whose_wishes_are_least_met()
    {
        Driver game = Start().Tap("BtnCompanyMail").Settle().Tap("Btn_RoomTab").Step();
        // The rows are ordered by how badly wishes are met, so the first one must read Upset and
        // its button must open a room panel.
        Node worst = game.Find("Room/Scroll View").At<ScrollRectEx>().ItemAt(0)!;

        Assert.Equal("Upset", worst.At<Label>("Content/ImgIcon/ImgCommentBg/TxComment").Text);
        game.Tap(worst.At("Content/BtnUpgrade")).Until(RoomPlay.Panel, 3);
    }

    [GameTheory]
    [InlineData(false, 203)] // 60% of 337 is 202.2, which the room panel rounds up as the tick does
    [InlineData(true, 0)]
    public void An_offices_rent_on_the_room_tab_reads_as_its_room_panel_reads_it(bool broken, int companyRent)
    {
        // The tables are changed before the office is let, so the tenant moves in at the altered
        // rent: 337 at 600 per mille is 202.2, shown as 203.
        Driver game = Driver.StartInTower(tower =>
        {
            Table<tGlobal>.Get(GlobalId.UnsatisfiedRentPerMille).intValue = 600;
            Table<tCompany>.Get(Tenant).base_rent = """{ "0": [337, 337, 337, 337, 337, 337, 337] }""";
            tower.Let(Office, Tenant).At(23);
        });
        if (broken) Room(Office).BrokenId = (uint)EnumDefine.EBrokenType.OfficeClean;
        string panelRent = game.OpenRoom(Office).TextOf("TmpEarn/TmpEarn").TrimStart('+');
        // A broken office earns nothing at all, so the furniture's rent is added only to a working
        // one.
        Assert.Equal($"{companyRent + (broken ? 0 : Floor.GetFurRent(Office))}", panelRent);

        game.ClosePanel().Tap("BtnCompanyMail").Settle().Tap("Btn_RoomTab").Step();
        string name = LanguageUtility.ToWords(Room(Office).RoomConfig().name);
        // Climbs from the name label past ImgIcon to the row's Content, on which the later paths
        // depend. Single throws if two rows bear the same name, so the right row is never guessed.
        Node row = game.FindAll("Content/ImgIcon/TxName").Single(label => label.At<Label>().Text == name).Parent!.Parent!;
        Assert.Equal(LanguageUtility.Format(1960, int.Parse(panelRent)), row.At<Label>("Image/TxProduce").Text);
    }

    [GameFact]
    public void An_office_to_let_has_no_wishes_unmet_and_reads_as_a_pleased_row_with_no_company_until_a_tenant_moves_in()
    {
        // NextOffice is built but not let, while Office has its tenant, so rows of both sorts
        // share the list.
        Driver game = Driver.StartInTower(tower => tower.Build(NextOffice).Let(Office, Tenant).At(23));
        string pleased = LanguageUtility.ToWords(CommonTexts.Happy);
        string full = LanguageUtility.Format(1961, "<color=#318647>100</color>");

        Assert.Equal((pleased, full, false), OpenRow(NextOffice));

        // Rows are reused: once let, the same office names its tenant.
        Sign(NextOffice, Neighbour);
        Assert.True(OpenRow(NextOffice).NamesTenant);

        (string Verdict, string Satisfy, bool NamesTenant) OpenRow(string room)
        {
            // Closes a panel left open by the earlier call, so that the rows are filled anew and
            // show the lease signed in between.
            if (game.IsVisible(nameof(UICompanyMailView))) game.Tap("Btn_Close").Settle();
            game.Tap("BtnCompanyMail").Settle().Tap("Btn_RoomTab").Step();
            string name = LanguageUtility.ToWords(Room(room).RoomConfig().name);
            Node row = game.FindAll("Content/ImgIcon/TxName").Single(label => label.At<Label>().Text == name).Parent!.Parent!;
            Assert.True(row.At("Image (1)").Active);
            Label company = row.At<Label>("TxCompany");
            // The company's name can be hidden by its label or by a node above it, so both must be
            // on before the row counts as naming a tenant.
            return (row.At<Label>("ImgIcon/ImgCommentBg/TxComment").Text, row.At<Label>("Image (1)/TxSatisfy").Text, company.Enabled && company.Node.ActiveInScene);
        }
    }

    [GameFact]
    public void Complaints_about_service_and_about_a_shop_and_the_shops_own_row_lead_to_their_cures()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(13).FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv)
            .Build(RoomModel.Toilet_102).Let(Office, Tenant).OpenShop(TestEstate.Canteen).At(23));
        BesideEntity canteen = BesideManager.GetBesideEntity(TestEstate.Canteen)!;
        var shops = Hear((JumpToBeside jump) => jump.besideLvlId);
        // Four praises of one kind make one line at the top, so the complaint about service stands
        // at index 1 and the shop's comes last. The taps below rely on those places.
        Write(BubbleId.Dirt, Mail.FindBadBubbleConfig(TestEstate.Canteen)!.id, 17, 17, 17, 17);

        game.Tap("BtnCompanyMail").Settle().Tap(game.FindAll("TxContent").ElementAt(1)).Gone(nameof(UICompanyMailView), 1);
        game.Until(nameof(UIPEView), 3).Tap("UIPEView/Content/BtnClose").Settle();
        game.Tap("BtnCompanyMail").Settle().Tap(game.FindAll("TxContent").Last()).Until(nameof(UIBesideInfoView), 3).Tap("UIBesideInfoView/Mask").Settle();

        game.Tap("BtnCompanyMail").Settle().Tap("Btn_RoomTab").Step();
        string shop = LanguageUtility.ToWords(canteen.tSurroundingType.name);
        Label[] names = [.. game.FindAll("Content/ImgIcon/TxName").Select(name => name.At<Label>())];
        Assert.Contains(LanguageUtility.ToWords(Rooms.GetRoomData(RoomModel.Toilet_102)!.RoomConfig().name), names.Select(name => name.Text));
        // From the shop's name two steps up lead to the row's Content, which holds the button.
        game.Tap(names.Single(name => name.Text == shop).Node.Parent!.Parent!.At("BtnUpgrade")).Until(nameof(UIBesideInfoView), 3);

        // The shop is opened twice, from its complaint and from its row, and both jumps carry its
        // level's id. The complaint about service adds none.
        Assert.Equal([canteen.tSurroundingLevel.id, canteen.tSurroundingLevel.id], shops);
    }

    /// <summary>
    /// Six mails of one kind fill one line and the second mix fills three. A single mail is too
    /// little for a board of its own, which then shows six lines.
    /// </summary>
    [GameTheory]
    [InlineData(new uint[] { 17, 17, 17, 17, 17, 17 }, 1)]
    [InlineData(new uint[] { 3, 9, 5, 5, 3, 9, 17, 17, 17, 17 }, 3)]
    [InlineData(new uint[] { 17 }, 6)]
    public void The_tabs_sit_just_under_the_boards_last_row_however_few_lines_it_holds(uint[] kinds, int lines)
    {
        Driver game = Start();
        // Opens the panel twice, because a layout that adds to the last position instead of
        // setting it would be right only the first time.
        for (int again = 0; again < 2; again++)
        {
            Write(kinds);
            game.Tap("BtnCompanyMail").Settle();
            UICompanyMailView view = UIManager.GetView<UICompanyMailView>()!;
            Assert.Equal(lines, view.comments.Count);

            // The lowest foot among the lines is the board's end. The tab may start at most 30
            // under it, and the list's top must lie within 30 of the tab's foot.
            float boardFoot = view.comments.Select(slot => slot.Root.Rect.WorldArea.Y).Min();
            Rect tab = view.dialogTabBtn.Node.Rect.WorldArea, list = view.dialogPanel.Rect.WorldArea;
            Assert.InRange(boardFoot - tab.Top, 0, 30);
            Assert.InRange(list.Top - tab.Y, -30, 30);
            game.Tap("Btn_Close").Settle();
        }
    }

    // A line of praise as wide as its bubble stops short of the thumb drawn at the bubble's end.
    [GameFact]
    public void A_mails_words_keep_clear_of_its_thumb()
    {
        Driver game = Start();
        Write(17, 3, 17);
        game.Tap("BtnCompanyMail").Settle();

        Node[] mails = [.. game.FindAll("CompanyMailDialog").Where(mail => mail.At("ImgGood").Active)];
        // Without a mail that shows its thumb the loop would check nothing and still pass.
        Assert.NotEmpty(mails);
        foreach (Node mail in mails)
        {
            Rect words = mail.FindNamed("TxDialog")!.Rect.WorldArea, thumb = mail.At("ImgGood").Rect.WorldArea;
            // At least 12 keeps the words off the thumb; at most 40 makes sure that the line
            // really is wide enough to come near it.
            Assert.InRange(thumb.X - words.Right, 12, 40);
        }
    }

    /// <summary>
    /// The board is written as flat pairs of kind and count, with 0 for praise. In the first row 3,
    /// 5, 5 and 3 share the line of kind 3, giving 4, while the two of kind 9 stay apart. Complaint
    /// lines follow the order in which their kinds first appear in the mailbox.
    /// </summary>
    [GameTheory]
    [InlineData(new uint[] { 3, 9, 5, 5, 3, 9, 17, 17, 17, 17 }, new uint[] { 0, 4, 3, 4, 9, 2 })]
    [InlineData(new uint[] { 9, 3, 10, 3, 9, 10, 10, 17, 17, 17 }, new uint[] { 0, 3, 9, 2, 3, 2, 10, 3 })]
    [InlineData(new uint[] { 11, 11, 9, 5, 11, 17 }, new uint[] { 0, 1, 11, 3, 9, 1, 5, 1 })]
    public void Each_complaint_on_the_board_counts_only_its_own_kind_so_the_lines_add_up_to_the_mail(uint[] kinds, uint[] board)
    {
        // The washroom's complaints share their field with other complaints about service, yet keep a line and a count of their own.
        TestTower.Start();
        Table<tBubble>.Get(9).field = E_CompanyMailField.E_CompanyMailField_SERVICE_BAD;
        Write(kinds);

        var lines = CommentBoard.Summarise(Mail.GetAllMail());
        Assert.Equal(board.Chunk(2).Select(pair => (pair[0], (int?)pair[1])), lines.Select(line => (line.Complaint?.id ?? 0, line.Count)));
        // Lines without a count add nothing to the sum, so a mail that is dropped, counted twice
        // or left uncounted shows up here.
        Assert.Equal(kinds.Length, lines.Sum(line => line.Count));
    }

    [GameFact]
    public void The_board_counts_praise_by_its_kind_never_beyond_what_was_written()
    {
        TestTower.Start();

        // Praise is counted by its kind, the most written first, and a complaint taken back counts for what was mended.
        Write(17, 16, 16, 18, 5, 5);
        // Counts toward kind 17, which so reaches 2 and draws level with 16. The seven mails give
        // praise lines of 2, 2 and 1, and one complaint line of 2.
        Mail.EnqueueMail(BubbleId.OfficeComplaint, Mabel, Table<tBubble>.Get(BubbleId.OfficeComplaint).des[0], 0, isConvertGood: true);
        Assert.Equal([(0u, 2), (0u, 2), (0u, 1), (5u, 2)], Board());
        var praise = CommentBoard.Summarise(Mail.GetAllMail()).Take(3).Select(line => line.Text);
        Assert.Equal([17u, 16u, 18u], praise.Select(text => Table<tBubble>.TableValues.Single(kind => kind.des.Contains(text)).id));

        // A board crowded with complaints keeps a line for the most written praise, and its last line of praise gathers the rest.
        Write(3, 9, 10, 11, 17, 17, 17, 16, 16, 18);
        // Six lines are the limit here. Four complaints leave two for praise: 17 keeps its own
        // with 3, and the other gathers two of 16 and one of 18.
        Assert.Equal([(0u, 3), (0u, 3), (3u, 1), (9u, 1), (10u, 1), (11u, 1)], Board());
        Assert.Equal([17u, 0u], PraiseKinds());
        // A fifth kind of complaint leaves one line for praise, so 17 and 16 share it with a count
        // of 2 and it stands for no single kind.
        Write(3, 9, 10, 11, Mail.FindBadBubbleConfig(TestEstate.Canteen)!.id, 17, 16);
        Assert.Equal((0u, 2), Board()[0]);
        Assert.Equal([0u], PraiseKinds());

        // Takes the words from the bigType kinds, save one line of 17. Six complaints alone must
        // then give one line and no praise. This alters the table, so it comes after the checks
        // that need those words.
        foreach (tBubble kind in Table<tBubble>.TableValues.Where(kind => kind.bigType)) kind.des = kind.id == 17 ? kind.des[..1] : [];
        Write(3, 3, 5, 5, 3, 3);
        Assert.Equal([(3u, 6)], Board());

        static (uint, int?)[] Board() => [.. CommentBoard.Summarise(Mail.GetAllMail()).Select(line => (line.Complaint?.id ?? 0, line.Count))];

        // The kind whose words each praise line shows; 0 for a line that stands for more than one kind.
        static uint[] PraiseKinds() => [.. CommentBoard.Summarise(Mail.GetAllMail()).Where(line => line.Complaint is null)
            .Select(line => Table<tBubble>.TableValues.FirstOrDefault(kind => kind.des.Contains(line.Text))?.id ?? 0)];
    }
}
