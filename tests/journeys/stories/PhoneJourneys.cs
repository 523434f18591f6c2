/*
 * Drives the game's phone end to end through its own screens: chats, bank, rich list, shop link,
 * mail and clocks. Each test starts a tower with Driver.StartInTower, moves about by chained
 * Driver calls that tap nodes by name and wait for the screen, then checks what is shown against
 * PhoneModel, BagController or the tables. Where saved state matters, the rest of the test runs
 * inside an Away callback on the driver handed to it. Several tests change table rows or loaded
 * chat trees first, and this has to happen before the screen or chat that reads them is opened.
 */
namespace Wexo.Tests;

public class PhoneJourneys
{
    private const uint PaperPlane = 101;
    /// <summary>
    /// Partner ids are the keys of chatRecords and npcChat. They are not interchangeable with the
    /// chat ids below, which ActiveChat and GetChatFinish take, though both are plain uints.
    /// </summary>
    private const uint Mabel = 412051;
    private const uint May = 3500;
    private const uint Rex = 3502;
    private const uint RexsOffer = 131;
    private const uint RexsBet = 132;
    /// <summary>
    /// Equal to PaperPlane only by number: this one is a chat id, that one a company id, and the
    /// compiler cannot catch a swap.
    /// </summary>
    private const uint MabelsChat = 101;
    private const uint Basilio = 412054;
    private const uint BasiliosChat = 104;
    private const uint FirstStarChat = 111;
    private const uint CatalogueChat = 112;
    private const int WelcomeMail = 1;

    /// <summary>
    /// Looked up at each use instead of being held in a field, so that code inside an Away callback
    /// asks for the model again rather than keeping one from before.
    /// </summary>
    private static PhoneModel Phone => GamePlayer.GetModel<PhoneModel>();

    // "Put away" lies over a part of the Phone button.
    [GameTheory]
    [InlineData(0.3, true)]
    [InlineData(0.6, false)]
    public void A_double_tap_on_the_phone_button_leaves_the_phone_out(double gap, bool shown)
    {
        const string PutAway = "UIPhoneView/RootPanel/down/QuitBtn";
        Driver game = Driver.StartInTower();
        // The two areas are measured one after the other, because the quit strip is there only
        // while the phone is open and the button is looked up once the phone has gone.
        Rect strip = game.Tap("BtnPhone").Settle().Find(PutAway).Rect.WorldArea;
        Rect button = game.Tap(PutAway).Settle().Gone(nameof(UIPhoneView)).Find("BtnPhone").Rect.WorldArea;
        // The overlap of two rectangles runs from the larger of their minimums to the smaller of
        // their maximums. Spans of 10 to 50 and 30 to 80 give 30 to 50, with the tap at 40. If low
        // is not below high on both axes there is no overlap, and the test would prove nothing.
        Vector2 low = Vector2.Max(strip.Min, button.Min), high = Vector2.Min(strip.Max, button.Max);
        Assert.True(low.X < high.X && low.Y < high.Y, $"{strip} apart from {button}");
        // The first tap opens the phone and the second lands where the quit strip now lies. At a
        // gap of 0.3 the second must be ignored and the phone stays out; at 0.6 it counts as a tap
        // of its own and puts the phone away.
        game.TapQuickly((low.X + high.X) / 2, (low.Y + high.Y) / 2, 2, gap).Settle();
        Assert.Equal(shown, game.IsVisible(nameof(UIPhoneView)));
    }

    // The home picture keeps the tower's hour, and turns with the tower's lights.
    [GameFact]
    public void The_phones_home_picture_shows_the_night_sky_and_a_darkened_tower_by_night_and_the_day_sky_by_day()
    {
        Driver game = Driver.StartInTower(tower => tower.At(23)).Tap("BtnPhone").Settle();
        Image nightSky = game.Find("UIPhoneView/RootPanel/NightSky").At<Image>();
        Image tower = game.Find("UIPhoneView/RootPanel/Tower").At<Image>();
        Assert.Equal((1f, false), (nightSky.Alpha, tower.Color == Color.White));
        Assert.Equal(LightManager.CurrentColor, tower.Color);

        game.SkipToHour(11);
        // The hour jumps at once but the lights may still be turning, so the test waits for them
        // to reach full value before it compares the tower's colour with plain white.
        Sandbox.Until(() => LightManager.currValue == 1, 5);
        game.Settle();
        Assert.Equal((0f, Color.White), (nightSky.Alpha, tower.Color));
    }

    [GameFact]
    public void A_new_tenant_writes_and_the_chat_resumes_without_repeats_and_pays_once()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(6).Furnish(RoomModel.Office_1));
        // A new game starts with one mail that also counts on the Phone button. With it deleted,
        // the 1 expected there can only come from the chat.
        GamePlayer.GetModel<WexoMailModel>().DeleteMail(WelcomeMail);
        RoomPlay.Invite(game.OpenRoom(RoomModel.Office_1).Tap("BtnAddCompany").Settle(), PaperPlane).Tap(RoomPlay.BtnSign).Wait(2);
        game.DismissPopups().ClosePanel().Expect("BtnPhone/RedPoint", "^1$").Tap("BtnPhone").Settle().Expect("level/num", "^1$");
        // The chat is left twice on purpose, first with the choice still open and then after the
        // answer, while the partner's reply is pending, so that both kinds of resuming are
        // covered.
        game.TapApp("Chat").Expect("bg/desc", "Small emergency").TapPartner(0).Until("btn_choose1").LeaveChat();
        game.TapPartner(0).Tap("btn_choose1").Until("waiting").LeaveChat();
        // Three records after two visits: coming back must not write the opening lines a second
        // time.
        Assert.Equal(3, Records(Mabel).Count);

        game.Away(60, again =>
        {
            OpenChats(again.InTower().DismissPopups()).TapPartner(0);
            Assert.False(again.IsVisible("btn_choose0"));
            again.PlayChat();
            // A textId of 0 marks a record without words, such as a gift, so those are dropped
            // before the rest are turned into text and compared for repeats.
            string[] said = [.. Records(Mabel).Select(record => record.textId).Where(id => id != 0).Select(LanguageUtility.ToWords)];
            Assert.Equal(7, said.Length);
            Assert.Distinct(said);
            Assert.StartsWith("The blue one", said[3]);

            uint cash = BagController.GetCashNum();
            // The gift is tapped once to open it and once more after leaving and returning. Cash
            // is compared only after the second tap, so a gift that paid twice would show as 600
            // more instead of 300.
            again.Tap("press/message").Expect("checked/message/desc", "300").LeaveChat().TapPartner(0).Tap("checked/message");
            Assert.Equal(cash + 300, BagController.GetCashNum());
        });
    }

    [GameFact]
    public void A_gift_left_unopened_keeps_its_partner_and_badge_across_a_restart_and_pays_when_opened()
    {
        Driver game = Driver.StartInTower();
        GamePlayer.GetModel<WexoMailModel>().DeleteMail(WelcomeMail);
        Phone.ActiveChat(BasiliosChat);
        OpenChats(game).TapPartner(0).PlayChat().LeaveChat();
        // A chat counts as finished once its lines are played, even with its gift unopened. The
        // list is stricter: the badge stays at 1 and the Finished mark stays hidden until the gift
        // is taken.
        Assert.True(Phone.GetChatFinish(BasiliosChat));
        game.Expect("bg/name", "Basilio").Expect("notRead/num", "^1$");
        Assert.False(game.IsVisible("bg/Finished"));
        game.Tap("UIChatView/RootPanel/up/btn_quit").Settle().Tap("UIPhoneView/RootPanel/down/QuitBtn").Settle();
        game.Expect("BtnPhone/RedPoint", "^1$");

        game.Away(60, again =>
        {
            OpenChats(again.InTower().DismissPopups()).Expect("bg/name", "Basilio").Expect("notRead/num", "^1$");
            uint cash = BagController.GetCashNum();
            again.TapPartner(0).Tap("press/message").Expect("checked/message/desc", "800").LeaveChat();
            Assert.Equal(cash + 800, BagController.GetCashNum());
            Assert.True(again.IsVisible("bg/Finished"));
            Assert.Equal(0, Phone.GetAllMessageCount());

            again.Away(60, last =>
            {
                last.InTower();
                // Once the gift is paid nothing holds the partner any longer, so this second
                // restart drops Basilio from npcChat, whereas the first one, with the gift still
                // waiting, kept him.
                Assert.DoesNotContain(Basilio, Phone.PhoneData.npcChat.Keys);
            });
        });
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_chat_can_be_played_to_its_end(int answer)
    {
        Driver game = Driver.StartInTower();
        // The loop plays a chat for each row of tPhoneCondition, so the clock is sped up to keep
        // the pauses between lines short.
        Clock.Scale = 20;
        foreach (uint chat in Table<tPhoneCondition>.TableKeys)
        {
            Phone.ActiveChat(chat);
            game.Open(SystemEntry.SystemEntry_Chatting, (int)chat).PlayChat(answer);
            Assert.True(Phone.GetChatFinish(chat));
            // A brace left in the view means a placeholder in some line was never filled in. It
            // has to be looked for before LeaveChat, while the chat is still on screen.
            Assert.DoesNotContain("{", game.Tree(nameof(UIChattingView)));
            game.LeaveChat();
        }

        // Every chat was begun; what still waits is each cash gift, left unopened.
        int gifts = Phone.PhoneData.chatRecords.Values.Sum(records => records.Count(record => record.happens is [ChatAward.Cash, ..]));
        Assert.Equal(gifts, Phone.GetAllMessageCount());
        // Nothing in this test unlocks company 306 directly, so it has to come out of playing the
        // chats, whichever answer was given.
        Assert.True(GamePlayer.GetModel<CompanyModel>().IsCompanyUnlock(306));
    }

    [GameFact]
    public void A_permanent_contact_has_a_follow_up_that_keeps_its_draw_and_can_be_played_again()
    {
        Driver game = Driver.StartInTower();
        ChatEventManager.ConditionToStart(ChatTrigger.Stars, 1);
        OpenChats(game).TapPartner(0).PlayChat().LeaveChat();
        int before = Records(May).Count;

        game.TapPartner(0).Expect("tx_desc", "have you a minute").LeaveChat();
        Assert.True(Phone.NPCChatIsFinish(May));

        // The follow-up is left right after its choice and then resumed, which is the moment when
        // a second draw could wrongly be made.
        game.TapPartner(0).Tap("btn_send").Until("btn_choose0").Tap("btn_choose0").LeaveChat().TapPartner(0).PlayChat().LeaveChat();
        // Both the outer and the inner collection must hold exactly one entry: one draw, made once
        // and kept through the leaving and the return.
        Assert.Single(Phone.PhoneData.chatProbability.Values.Single());
        game.TapPartner(0).PlayChat(1);
        // Eight records cover both plays of the follow-up together. Lines repeated on resuming, or
        // a second play that never began, would change the count.
        Assert.Equal(before + 8, Records(May).Count);
    }

    [GameFact]
    public void A_stars_chat_comes_with_the_star_over_an_open_panel_and_waits_unread_ahead_of_later_stars_chats()
    {
        Driver game = Driver.StartInTower();
        game.TapRoom(RoomModel.Office_1).Until(nameof(UIRoomInfoView)).Settle();
        game.Give(ItemId.Star, 1);
        // Checked while the room panel is still open and before any popup is dismissed, since the
        // chat must begin with the star itself and not when the player returns to the main screen.
        Assert.Equal([FirstStarChat], Phone.PhoneData.npcChat[May]);

        game.DismissPopups().Give(ItemId.Star, 4).DismissPopups();
        // The comparison is by order as well as content: the later chat queues behind the unread
        // one, which is why the preview below is still the first chat's line while the badge
        // counts 2.
        Assert.Equal([FirstStarChat, CatalogueChat], Phone.PhoneData.npcChat[May]);
        OpenChats(game.ClosePanel()).Expect("bg/desc", "^Testing, testing.$").Expect("notRead/num", "^2$");
        game.TapPartner(0).Until("btn_choose0").Expect("message/desc", "This is May");
    }

    [GameFact]
    public void A_chat_for_the_first_time_starts_over_when_it_was_left_half_way()
    {
        Driver game = Driver.StartInTower();
        // The flag is set on the loaded tree's blackboard before the chat is begun. With it on, a
        // chat left half way must start over instead of resuming.
        Assets.Load<DialogueTree>(DialogTreeSlot.Chats + "mabel_pen").Blackboard[ChattingController.FirstTimeVariable] = true;
        Phone.ActiveChat(MabelsChat);

        OpenChats(game).TapPartner(0).Until("btn_choose0").LeaveChat().TapPartner(0);
        // Read straight after coming back, before the partner has spoken again: the lines of the
        // abandoned attempt must already be gone. Playing on to the same choice then gives 2
        // records, where kept lines would give more.
        Assert.DoesNotContain(Records(Mabel), record => record.type == ChatRecord.Spoken);
        game.Until("btn_choose0");
        Assert.Equal(2, Records(Mabel).Count);
    }

    [GameFact]
    public void A_chat_that_ends_on_the_players_line_hands_the_preview_to_the_partners_next_chat()
    {
        Driver game = Driver.StartInTower();
        Phone.ActiveChat(RexsOffer);
        Phone.ActiveChat(RexsBet);

        game.Open(SystemEntry.SystemEntry_Chatting, (int)RexsOffer).PlayChat();
        Assert.True(Phone.GetChatFinish(RexsOffer));
        Assert.Equal("I shall have it framed.", LanguageUtility.ToWords(Records(Rex)[^1].textId));
        // The newest record is the player's own line, so the preview passes over it and shows the
        // opening of Rex's other chat, which is still waiting.
        Assert.Equal("There has been a mistake.", Phone.GetLastText(Rex));
    }

    [GameFact]
    public void An_answer_taken_leaves_its_bubble_but_not_the_partners_preview()
    {
        Driver game = Driver.StartInTower();
        Phone.ActiveChat(MabelsChat);
        OpenChats(game).TapPartner(0).Until("btn_choose0");
        string? preview = Phone.GetLastText(Mabel);

        game.Tap("btn_choose1");
        Assert.Contains(Records(Mabel), record => LanguageUtility.ToWords(record.textId).StartsWith("What did you sign"));
        // Compared right after the tap with no wait between, because the partner's next line could
        // rightly change the preview.
        Assert.Equal(preview, Phone.GetLastText(Mabel));
    }

    [GameFact]
    public void The_player_never_types_the_box_sends_the_line_offered_and_says_why_it_is_empty()
    {
        Driver game = Driver.StartInTower();
        Phone.ActiveChat(MabelsChat);
        OpenChats(game).TapPartner(0).Expect("input/hint", "A reply shows here").Tap("btn_choose0");

        game.Until("input/dialog").Expect("tx_desc", "behind your ear").Tap("input/dialog").Gone("input/dialog");
        // A nameId of 0 marks the player's own line. Choosing an answer only places it in the box;
        // the tap on the box is what sends it and writes this record.
        Assert.Contains(Records(Mabel), record => record.nameId == 0 && LanguageUtility.ToWords(record.textId).Contains("behind your ear"));
        game.Until("press/message").Until(() => Phone.GetChatFinish(MabelsChat)).Expect("input/hint", "Nothing more to say");
        Assert.False(game.IsVisible("input/dialog"));

        game.LeaveChat();
        game.Open(SystemEntry.SystemEntry_Chatting, (int)MabelsChat).Expect("input/hint", "Nothing more to say");
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_leaves_one_bubble_and_skips_no_line_even_when_it_needs_no_tap(bool autoFinish)
    {
        Driver game = Driver.StartInTower();
        DialogueTree chat = Assets.Load<DialogueTree>(DialogTreeSlot.Chats + "mabel_pen");
        // No chat of ours asks for this, so the test sets it as a hand-written tree could.
        foreach (PhoneChatAwardActionTask gift in chat.Nodes.OfType<ActionNode>().Select(node => node.Task).OfType<PhoneChatAwardActionTask>())
        {
            // Set by reflection, and before the chat is opened. The nameof yields just
            // "autoFinish", and GetProperty finds public properties only, so turning it into a
            // field would give null here and fail the test.
            typeof(PhoneChatStatement).GetProperty(nameof(gift.statement.autoFinish))!.SetValue(gift.statement, autoFinish);
        }

        Phone.ActiveChat(MabelsChat);
        OpenChats(game).TapPartner(0).PlayChat(1);

        Assert.Single(Records(Mabel), record => record.type == ChatRecord.Award);
        // Seven spoken lines, as many as the new tenant's chat has: a gift that finishes by itself
        // must not swallow the line after it.
        Assert.Equal(7, Records(Mabel).Count(record => record.textId != 0));
    }

    [GameFact]
    public void A_link_to_the_shop_takes_its_full_height_from_the_first_layout_and_opens_the_shop()
    {
        Driver game = Driver.StartInTower();
        Phone.ActiveChat(CatalogueChat);
        OpenChats(game).TapPartner(0).PlayChat();

        int link = Records(May).FindIndex(record => record.type == ChatRecord.Award);
        // frameItemSize is indexed by partner and then by the record's place in the chat, so the
        // position found above picks the link's own bubble. Its height must already be 190 here,
        // before the link is touched.
        Assert.Equal(190, Phone.frameItemSize[May][link].y);
        game.Tap("exp/message").Until(nameof(UIShopView));
    }

    [GameFact]
    public void Buying_a_house_and_a_car_brings_a_chat_about_each_that_names_it()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000).At(10));
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        game.OpenMap().Visit("house_cottage").Tap("bubble3/bg").Settle().Tap("btn_buy");
        game.Until("UIForbesRewardView").Settle().Tap("btn_conform").Until("UIDialogView", 1).HearOut();
        game.Tap("BtnReturn").AwaitCurtain().Visit("carshop_corner").TapCar(1).Tap("pos1/carPos/Canvas/Panel/Bottom/BuyBtn");
        game.Until("UIForbesRewardView").Settle().Tap("btn_conform").HearOut().AwaitCurtain().Until("Menu/BtnMap").DismissPopups();

        // The names come from the same table rows as the purchases, so the test still holds when
        // the house or the car is renamed.
        string cottage = LanguageUtility.ToWords(Table<tProperty>.Get(101301).name);
        string car = LanguageUtility.ToWords(Table<tCar>.Get(1).name);
        string partners = OpenChats(game).Tree("sr_ChatList");
        Assert.Contains($"What is this about {cottage}?", partners);
        Assert.Contains($"About your {car}", partners);

        // The dealer's place in the list is found by what triggered the chat, as the house and the
        // car each brought one. First throws if no such chat came.
        int dealer = Enumerable.Range(0, Phone.GetNPCCount()).First(index => Phone.GetChatData(index).config.triggerName == ChatTrigger.CarBought);
        game.TapPartner(dealer).PlayChat();
        Assert.Contains(car, game.Tree(nameof(UIChattingView)));
    }

    [GameFact]
    public void The_bank_shows_cash_and_rank_and_always_opens_on_the_cash()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 12_345)).Tap("BtnPhone").Settle().TapApp("Bank");
        // The cash is written with grouped digits, so 12345 becomes the pattern ^12,345$ where
        // commas group thousands. The anchors stop a longer number from matching.
        game.Expect("mid/num", $"^{BagController.GetCashNum():N0}$").Expect("bottom/max");
        // The press on tipsBtn is held for 0.3 and must not open the help; the plain taps after it
        // turn the help on and off in turn.
        game.Tap("tab_rank").Expect("rank/other", "^11$").Expect("item/bg/name", "Granny Compound").Hold("tipsBtn", 0.3);
        Assert.False(game.IsVisible("HelpInfo_forbes"));
        Assert.True(game.Tap("tipsBtn").IsVisible("HelpInfo_forbes"));
        Assert.False(game.Tap("tipsBtn").IsVisible("HelpInfo_forbes"));

        // The help stays on its own page, and goes when the player turns to another.
        Assert.True(game.Tap("tipsBtn").IsVisible("HelpInfo_forbes"));
        game.Tap("tab_mine").Expect("panel_mine/info_player/rank", "^11$");
        Assert.False(game.IsVisible("HelpInfo_forbes"));
        Assert.False(game.Tap("tab_rank").IsVisible("HelpInfo_forbes"));
        game.Tap("tab_mine").Tap("quitBtn").Settle().TapApp("Bank").Expect("panel_cash");

        // An app that is open already refuses, and must not leave input locked.
        UIManager.GetView<UIPhoneView>()!.appList["Bank"].Btn.EmitterPointerClickEvent();
        Assert.False(UIManager.IsInputLocked);
    }

    [GameFact]
    public void The_grey_button_for_a_higher_limit_takes_no_tap()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3)).Tap("BtnPhone").Settle().TapApp("Bank");
        string limit = game.Find("bottom/num1").At<Label>().Text;
        EventAdaptor apply = game.Find("bottom/msg/btn").At<EventAdaptor>();
        Assert.False(apply.Enabled);
        Assert.Equal(Look.Grey, apply.Node.At<Image>().Look);

        // A disabled button should do nothing at all: no tip appears, and the limit read
        // beforehand is unchanged.
        game.Tap("bottom/msg/btn").Settle();
        Assert.False(game.IsVisible("tip_item"));
        Assert.Equal(limit, game.Find("bottom/num1").At<Label>().Text);
    }

    [GameFact]
    public void The_players_own_entry_on_the_rich_list_shows_the_boss_that_was_chosen()
    {
        Driver game = Driver.StartInTower();
        GamePlayer.GetModel<OpenSelectModel>().SetBossInfo(1, "Vera");
        game.Tap("BtnPhone").Settle().TapApp("Bank").Tap("tab_rank").Settle();

        UIBankView view = UIManager.GetView<UIBankView>()!;
        // The player's row is scrolled to and left to settle before it is fetched, because a row
        // out of view may have no item to return.
        view.rankPage.rankScroll.ScrollTo(Phone.GetRank());
        game.Settle();
        Sprite? head = view.rankPage.rankScroll.GetScrollItem(Phone.GetRank())!.AsRow<BankRankRow>().Head.Sprite;
        Assert.Equal("icon_Boss_001", head?.Name);
    }

    [GameFact]
    public void The_rich_list_places_the_player_by_the_tables_own_row_whatever_wealth_is_held()
    {
        // The table row is changed while the tower is being set up, before the list is first
        // built. With its value at 100 the player reads 10th, where the bank test, which leaves
        // the row alone, reads 11th; the 5,000 of wealth must not count.
        Driver game = Driver.StartInTower(_ => Table<tRank>.Get(RankItem.PlayerId).value = 100).Give(ItemId.Wealth, 5_000);
        GamePlayer.GetModel<OpenSelectModel>().SetBossInfo(0, "Vera");
        game.Tap("BtnPhone").Settle().TapApp("Bank").Tap("tab_rank").Settle().Expect("rank/other", "^10$").Expect("panel_rank/info_player/name", "^Vera$");
        Assert.Equal(("You", "100"), PlayerRow());

        // More wealth gained after the list was stored leaves the player where the table put them.
        game.Tap("quitBtn").Settle().Tap("RootPanel/down/QuitBtn").Settle().Give(ItemId.Wealth, 5_000);
        game.Tap("BtnPhone").Settle().TapApp("Bank").Tap("tab_rank").Settle().Expect("rank/other", "^10$");
        Assert.Equal(("You", "100"), PlayerRow());

        // The card over the list gives no figure of its own that the row could contradict.
        Assert.DoesNotMatch(@"\d", game.Find("panel_rank/info_player/wealth").At<Label>().Text);

        (string, string) PlayerRow()
        {
            // The view is looked up on each call because the bank is closed and opened again
            // between the two uses. The bank has to be on its rank page by then.
            ScrollRectEx list = UIManager.GetView<UIBankView>()!.rankPage.rankScroll;
            list.ScrollTo(Phone.GetRank());
            game.Settle();
            BankRankRow row = list.GetScrollItem(Phone.GetRank())!.AsRow<BankRankRow>();
            return (row.Name.Text, row.Wealth.Text);
        }
    }

    [GameFact]
    public void An_app_that_names_no_feature_opens_nothing_and_leaves_input_free()
    {
        Driver game = Driver.StartInTower(_ =>
        {
            tGlobal apps = Table<tGlobal>.Get(GlobalId.PhoneApps);
            // The quotes are part of the match, so only the whole app name is replaced. It is done
            // before the start so that the phone builds its home screen from the altered list.
            apps.strValue = apps.strValue.Replace("\"WexoMail\"", "\"Nowhere\"");
        });
        game.Tap("BtnPhone").Settle().TapApp("Nowhere");

        Assert.False(UIManager.IsInputLocked || ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_WexoMail));
        Assert.True(game.IsVisible(nameof(UIPhoneView)));
    }

    /// <summary>
    /// The home screen and the bar of every app show the tower's clock, frame by frame, also at night, when it runs four minutes a
    /// second; an app's bar is as right when the app is opened again as when it was opened first.
    /// </summary>
    [GameFact]
    public void Every_clock_of_the_phone_keeps_the_towers_time()
    {
        Driver game = Driver.StartInTower().SkipToHour(22).Tap("BtnPhone").Settle();
        Keeps("UIPhoneView/RootPanel/head/time");
        for (int round = 0; round < 2; round++)
        {
            game.TapApp("Chat");
            Keeps("UIChatView/RootPanel/up/tx_time").Tap("UIChatView/RootPanel/up/btn_quit").Settle().TapApp("Bank");
            Keeps("UIBankView/bg2/bottom/tx_time").Tap("quitBtn").Settle().TapApp("WexoMail");
            Keeps("UIWexoMailView/RootPanel/tx_time").Tap("ItemMail/bg");
            Keeps("Go_MailDetails/Tx_detailsTime").Tap("Btn_CloseDetails").Tap("UIWexoMailView/RootPanel/btn_quit").Settle();
            Keeps("UIPhoneView/RootPanel/head/time");
        }

        Driver Keeps(string clock)
        {
            // A clock may be refreshed a fifth of a second late, and at night the tower's clock runs four minutes a second: it reads
            // the tower's minute, or the one before.
            for (int frame = 0; frame < 30; frame++)
            {
                // The tower's time comes as hour first, then minute. It is read again on each
                // frame, just before the label is compared with it.
                long[] time = GameTimeManager.GetCurrGameTime();
                // A whole day is added before taking one minute off, so that midnight wraps: 00:00
                // gives (0 + 1440 - 1) % 1440 = 1439, or 23:59, while 22:05 gives 1324, or 22:04.
                long minutes = (time[0] * 60) + time[1], before = (minutes + (24 * 60) - 1) % (24 * 60);
                Assert.Contains(game.TextOf(clock), new[] { $"{time[0]:00}:{time[1]:00}", $"{before / 60:00}:{before % 60:00}" });
                game.Step();
            }

            return game;
        }
    }

    [GameFact]
    public void A_mail_is_claimed_before_it_can_be_deleted_and_stays_deleted()
    {
        Driver game = Driver.StartInTower().Expect("BtnPhone/RedPoint", "1").Tap("BtnPhone").Settle().TapApp("WexoMail");
        uint diamonds = BagController.GetDiamondNum();
        game.Tap("ItemMail/bg").Expect("Tx_Content", "Gerald").Expect("go_item", "20");
        Assert.False(game.IsVisible("Btn_Delete"));

        // Taking the reward leaves the mail in the list, so it is opened again to find the claim
        // button gone and the delete button in its place.
        game.Tap("Btn_DetailsReward").TakeRewards().Tap("ItemMail/bg");
        Assert.False(game.IsVisible("Btn_DetailsReward"));
        game.Tap("Btn_Delete").Expect("Img_Null").Tap("UIWexoMailView/RootPanel/btn_quit").Settle();
        Assert.Equal(diamonds + 20, BagController.GetDiamondNum());
        // Both badges must clear, the one on the app and the one on the Phone button, or the
        // player would be called back to an empty mailbox.
        Assert.False(game.IsVisible("selected/level") || UIManager.GetView<UIHostView>()!.PhoneRP.Enabled);
        game.Away(60, again => again.InTower().Open(SystemEntry.SystemEntry_WexoMail).Expect("Img_Null"));
    }

    // A platform may send the mail list after the main screen has counted what waits in the phone.
    [GameFact]
    public void A_mail_list_that_comes_after_the_count_is_counted_on_the_phone_button()
    {
        Driver game = Driver.StartInTower().Expect("BtnPhone/RedPoint", "^1$");
        GamePlayer.GetModel<WexoMailModel>().UpdateMails();
        ChatEventManager.ConditionToStart(ChatTrigger.Stars, 1);
        // The badge still reads 1 at once and catches up within two frames. It then counts one
        // mail and one chat: 3 would mean the mail was counted twice, 1 that the refresh was lost.
        game.Expect("BtnPhone/RedPoint", "^1$").Step(2).Expect("BtnPhone/RedPoint", "^2$");
    }

    /// <summary>
    /// Needs the main screen with the Phone button free to tap, so callers dismiss popups and close
    /// panels first.
    /// </summary>
    private static Driver OpenChats(Driver game) => game.Tap("BtnPhone").Settle().TapApp("Chat");

    /// <summary>
    /// For partners who already have records; a test calls it once a chat with that partner has
    /// begun.
    /// </summary>
    private static List<ChatRecord> Records(uint partner) => Phone.PhoneData.chatRecords[partner];
}
