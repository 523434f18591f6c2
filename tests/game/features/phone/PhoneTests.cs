/*
 * Checks the phone: which chats a trigger starts, what a chat remembers over replays and restarts,
 * the preview lines, and how the lists of chats and mails fit their pages. Logic tests call Start,
 * which swaps in small tables, then fire triggers through ChatEventManager and finish chats with
 * Play. Preview tests run on the game's own tables. Layout tests drive the real screens and
 * measure in world coordinates, where y grows upward.
 */
namespace Wexo.Tests;

public class PhoneTests
{
    private const uint Stranger = 77;
    private const uint Friend = 3500;

    private static PhoneModel Phone => GamePlayer.GetModel<PhoneModel>();

    /// <summary>
    /// Builds one condition row, by default for the partner Stranger and with a cool time of 0.
    /// </summary>
    private static tPhoneCondition When(uint id, int trigger, uint data, uint npc = Stranger, int cooltime = 0) =>
        new() { id = id, triggerName = trigger, condition = data, chatId = npc, cooltime = cooltime };

    /// <summary>Each partner has one chat, whose id is the partner's.</summary>
    private static void Start(params tPhoneCondition[] conditions)
    {
        TestTower.Start(() =>
        {
            TestTables.Replace(new tPhone { id = Stranger, name = (int)Stranger }, new tPhone { id = Friend, name = (int)Friend });
            TestTables.Replace(conditions);
        });
        // Comes after the tables are replaced, so that the chat manager works from the test's
        // conditions.
        ChatEventManager.InitChatMgr();
    }

    /// <summary>
    /// The order of the rows counts: cool times 5, 0, -1 start only the third chat, while 5, -1, 0
    /// start the second and the third. Three stars start nothing, as the conditions ask for 4, and
    /// the second 4 adds no chat twice.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { 5, 0, -1 }, new uint[] { 3 })]
    [InlineData(new[] { 0, 5, -1 }, new uint[] { 1, 3 })]
    [InlineData(new[] { 5, -1, 0 }, new uint[] { 2, 3 })]
    public void A_trigger_starts_each_chat_once_but_for_those_that_a_cool_time_drops(int[] cooltimes, uint[] started)
    {
        Start([.. cooltimes.Select((cooltime, i) => When((uint)i + 1, ChatTrigger.Stars, 4, cooltime: cooltime))]);

        foreach (uint stars in (uint[])[3, 4, 4]) ChatEventManager.ConditionToStart(ChatTrigger.Stars, stars);

        Assert.Equal(started, Phone.PhoneData.npcChat[Stranger]);
        Assert.Equal(started.Length, Phone.GetAllMessageCount());
    }

    [GameFact]
    public void A_follow_up_waits_for_the_other_chats_is_never_unread_and_replays_from_its_start()
    {
        Start(When(1, ChatTrigger.Stars, 1, Friend), When(2, ChatTrigger.FollowUp, 6, Friend));
        ChatEventManager.ConditionToStart(ChatTrigger.Stars, 1);
        // The first chat has started but is unfinished, so the follow-up is not on offer yet.
        Assert.Empty(ChatEventManager.GetTriggerId(ChatTrigger.FollowUp, 6));

        Play(1);
        ChatEventManager.ConditionToStart(ChatTrigger.FollowUp, 6);
        Assert.Equal((2u, 0), (Phone.GetChatData(0).id, Phone.GetAllMessageCount()));
        Phone.SetChatDataSelect(2, uid: 3, select: 1);
        // A second answer to the same line must not replace the first one.
        Phone.SetChatDataSelect(2, uid: 3, select: 0);
        Assert.Equal(1, Phone.GetChatDataSelect(2, 3));
        Play(2);
        ChatEventManager.ConditionToStart(ChatTrigger.FollowUp, 6);

        // Firing the trigger again after the chat is finished sets it back wholly: step 0, not
        // finished, and -1 for no answer chosen.
        Assert.Equal((0, false, -1), (Phone.GetChatStep(2), Phone.GetChatFinish(2), Phone.GetChatDataSelect(2, 3)));
    }

    [GameFact]
    public void The_preview_line_of_a_new_chat_has_its_subject_filled_in()
    {
        Driver.StartInTower();
        tPhoneCondition chat = Phone.allConditionsByType[ChatTrigger.CarBought][0];

        // The condition's value is the id of the car, which is also where the name expected in the
        // preview comes from.
        ChatEventManager.ConditionToStart(ChatTrigger.CarBought, chat.condition);

        string car = LanguageUtility.ToWords(Table<tCar>.Get(chat.condition).name);
        Assert.Equal(LanguageUtility.Format(Table<tPhone>.Get(chat.chatId).message, car), Phone.GetLastText(PhoneModel.NpcOf(chat.id)));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_preview_reads_in_the_language_of_the_next_start_also_when_it_was_saved_as_words_alone(bool keepsItsLine)
    {
        Prefs.SetString("UseLanguage", "en");
        Driver.StartInTower();
        tPhoneCondition chat = Phone.allConditionsByType[ChatTrigger.CarBought][0];
        uint npc = PhoneModel.NpcOf(chat.id);
        ChatEventManager.ConditionToStart(ChatTrigger.CarBought, chat.condition);
        // Leaves the save with the preview's words but without the line they were made from, so
        // the next start has to find the line some other way.
        if (!keepsItsLine) Phone.PhoneData.npcLastLine.Clear();
        Phone.PhoneData.SaveData();

        Sandbox.Restart(() =>
        {
            Prefs.SetString("UseLanguage", "tc");
            Driver.StartInTower();
            // Looked up again under the new language, as the name's words depend on it.
            string car = LanguageUtility.ToWords(Table<tCar>.Get(chat.condition).name);
            Assert.Equal(LanguageUtility.Format(Table<tPhone>.Get(chat.chatId).message, car), Phone.GetLastText(npc));
            // Four Latin letters in a row would mean English left over in the Chinese preview;
            // shorter runs are let through.
            Assert.DoesNotMatch("[A-Za-z]{4}", Phone.GetLastText(npc));
        });
    }

    [GameFact]
    public void A_restart_drops_waiting_bubbles_and_finished_partners_but_for_the_permanent_ones()
    {
        // Used before and after the restart, because the replaced tables have to be the same in
        // both sessions.
        static void StartWithTwo() => Start(When(1, ChatTrigger.Stars, 1), When(2, ChatTrigger.Stars, 1, Friend));
        StartWithTwo();
        ChatEventManager.ConditionToStart(ChatTrigger.Stars, 1);
        // Saves one bubble of each type from Spoken to Award; those between the two are the
        // waiting ones, which must be gone later.
        for (int type = ChatRecord.Spoken; type <= ChatRecord.Award; type++) Phone.SaveChatRecord(2, Friend, new Line(type));
        Play(1);
        Play(2);

        Sandbox.Restart(() =>
        {
            StartWithTwo();
            // Both partners' chats were finished, yet only Friend, the permanent one, is kept.
            Assert.Equal([Friend], Phone.PhoneData.npcChat.Keys);
            Assert.Equal([ChatRecord.Spoken, ChatRecord.Award], Phone.PhoneData.chatRecords[Friend].Select(record => record.type));
        });
    }

    [GameFact]
    public void Restarting_a_half_played_chat_forgets_its_bubbles_and_their_sizes()
    {
        Start(When(1, ChatTrigger.Stars, 1));
        Phone.SaveChatRecord(1, Stranger, new Line(ChatRecord.Spoken));
        // Sizes are kept per partner, apart from the records, so they need clearing of their own
        // or the replay would be laid out with old sizes.
        Phone.frameItemSize[Stranger] = [new ChatItemSize()];
        Phone.SetChatStep(1, isReset: false);

        Phone.RestartRecord(1);

        Assert.Equal((0, 0, 0), (Phone.GetChatStep(1), Phone.PhoneData.chatRecords.Count, Phone.frameItemSize.Count));
    }

    [GameTheory]
    [InlineData("Chat", "UIChatView/RootPanel", "sr_ChatList", "item")]
    [InlineData("WexoMail", "UIWexoMailView/RootPanel", "scrollex_mail", "ItemMail")]
    public void A_list_of_the_phone_ends_on_a_whole_row_above_the_houses_at_its_foot(string app, string screen, string list, string row)
    {
        // The town's picture is open sky above its tallest house.
        const float Sky = 40;
        Driver game = Driver.StartInTower().Tap("BtnPhone").Settle().TapApp(app);
        Rect town = game.Find($"{screen}/Town").Rect.WorldArea;
        ScrollRectEx scroll = game.Find($"{screen}/{list}").At<ScrollRectEx>();
        Rect rows = scroll.Viewport.Node.Rect.WorldArea;
        Assert.True(rows.Bottom >= town.Top - Sky, $"the rows reach down to {rows.Bottom}, over the houses from {town.Top - Sky}");

        // One row with the gap after it. The last row on the page has no gap, so one is added to
        // the viewport's height before dividing: rows of 100 with gaps of 10 in a page of 650 give
        // 660 / 110 = 6 whole rows.
        float pitch = scroll.GetItemTemplate(row)!.Rect.Height + scroll.padding.Y;
        float shown = (scroll.Viewport.Height + scroll.padding.Y) / pitch;
        Assert.True(Math.Abs(shown - MathF.Round(shown)) < 0.01f, $"the page ends {shown - MathF.Floor(shown):P0} into a row");
    }

    /// <summary>
    /// A list longer than its page shows its first row whole, and a finger drags it on as far as its last row, shown whole too.
    /// </summary>
    [GameTheory]
    [InlineData("Chat", "sr_ChatList", 7)]
    [InlineData("Chat", "sr_ChatList", 11)]
    [InlineData("WexoMail", "scrollex_mail", 7)]
    [InlineData("WexoMail", "scrollex_mail", 11)]
    public void A_phone_list_longer_than_its_page_drags_on_to_its_last_row_whole(string app, string list, int rows)
    {
        Driver game = Driver.StartInTower().Tap("BtnPhone").Settle().TapApp(app);
        ScrollRectEx scroll = game.Find(list).At<ScrollRectEx>();
        // Switched on by hand, as the rows are put in by the test and not by the screen. Their
        // fill callback does nothing, since only the layout is looked at.
        scroll.Node.Active = true;
        if (app == "Chat") scroll.Show<ChatPartnerRow>(rows, (_, _) => { });
        else scroll.Show<WexoMailRow>(rows, (_, _) => { });
        game.Step(2);
        Assert.True(scroll.ShouldItemFullySeenAtIndex(0), "the first row opens cut");
        // Makes sure that the list really is longer than its page; otherwise the drags below would
        // prove nothing.
        Assert.False(scroll.ShouldItemFullySeenAtIndex(rows - 1), "the page holds every row");

        // The finger moves up by 500 each time, and the pause lets the list come to rest before
        // the next drag. Four drags have to be enough for 11 rows.
        for (int drag = 0; drag < 4; drag++) game.Drag(360, 400, 360, 900, seconds: 0.4).Wait(1);
        Assert.True(scroll.ShouldItemFullySeenAtIndex(rows - 1), $"the last of {rows} rows stays cut at the list's foot");
    }

    /// <summary>
    /// The page ends on a whole row, so a list with more rows than fit shows a sign below them until the last row is in view; a tap on
    /// the sign brings the rest up.
    /// </summary>
    [GameTheory]
    [InlineData("Chat", "UIChatView/RootPanel", "sr_ChatList", 6, false)]
    [InlineData("Chat", "UIChatView/RootPanel", "sr_ChatList", 7, true)]
    [InlineData("WexoMail", "UIWexoMailView/RootPanel", "scrollex_mail", 6, false)]
    [InlineData("WexoMail", "UIWexoMailView/RootPanel", "scrollex_mail", 9, true)]
    public void A_phone_list_with_rows_below_its_page_says_so_until_they_are_in_view(string app, string screen, string list, int rows, bool more)
    {
        Driver game = Driver.StartInTower().Tap("BtnPhone").Settle().TapApp(app);
        ScrollRectEx scroll = game.Find($"{screen}/{list}").At<ScrollRectEx>();
        scroll.Node.Active = true;
        if (app == "Chat") scroll.Show<ChatPartnerRow>(rows, (_, _) => { });
        else scroll.Show<WexoMailRow>(rows, (_, _) => { });
        game.Step(2);
        string sign = $"{screen}/{list}/More/Sign";
        Assert.Equal(more, game.IsVisible(sign));
        // Six rows fit the page, so there is no sign to place or tap.
        if (!more) return;

        Rect town = game.Find($"{screen}/Town").Rect.WorldArea;
        Rect shown = game.Find(sign).Rect.WorldArea;
        // The sign has to lie wholly below the viewport, where it covers no row, and above the
        // lower edge of the town.
        Assert.True(shown.Top < scroll.Viewport.Node.Rect.WorldArea.Bottom && shown.Bottom > town.Bottom, "the sign stands clear of the rows, over the town");

        // The wait gives the list time to scroll to its end before the last row and the sign are
        // checked.
        game.Tap(sign).Wait(1.5);
        Assert.True(scroll.ShouldItemFullySeenAtIndex(rows - 1), $"the sign's tap leaves the last of {rows} rows out of view ({scroll.Progress.Y})");
        Assert.False(game.IsVisible(sign), "the sign stays with every row in view");
    }

    /// <summary>
    /// Takes a chat one step on and marks it finished without showing its bubbles, which is all
    /// that the follow-up and restart rules look at.
    /// </summary>
    private static void Play(uint conditionId)
    {
        Phone.SetChatStep(conditionId, isReset: false);
        Phone.SetChatFinish(conditionId);
    }

    /// <summary>
    /// The least that SaveChatRecord accepts as a statement: the tests choose only its type, and
    /// both lists are empty.
    /// </summary>
    private sealed record Line(int specialType, uint nameID = 0, uint textID = 0, string head = "") : IChatStatement
    {
        public List<int> happens => [];

        public List<int> parameters => [];
    }
}
