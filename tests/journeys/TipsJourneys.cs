/*
 * Checks the short messages and questions laid over the game: toasts, the popup, the question with
 * two buttons, the offer of a ticket in place of an advert, and rising amounts. Tests call Tips,
 * NativeExtension or EventEmitter directly, then step the game through Driver and look at the
 * nodes on the screen. Toast tests measure frame by frame, since a toast moves and fades and a
 * single look could miss an overlap. Advert tests gather the results in _answers and compare them
 * with the tickets left, the calls made to the SDK and the count in the player's data.
 */
namespace Wexo.Tests;

public class TipsJourneys
{
    /// <summary>A text long enough to take two lines of a toast.</summary>
    private const uint TwoLines = 410020;

    /// <summary>
    /// Filled by the callback in AskForAdvert, in the order in which the answers come. xUnit makes
    /// a new instance of the class for each case, so it starts empty.
    /// </summary>
    private readonly List<ADResult> _answers = [];

    /// <summary>
    /// Not the same as AdvertsShown: a reward paid by ticket raises this while no advert is shown,
    /// and a failed advert is shown but leaves this as it was.
    /// </summary>
    private static int AdvertsCounted => GamePlayer.MainPlayer.PlayerData.LifeCycleData.RewardAdTimes;

    private static int AdvertsShown => LocalSdk.Current.CallsOf("showRewardVideoAd").Count();

    private static uint Tickets => BagController.GetItemCount(ItemId.AdTicket);

    private void AskForAdvert() => NativeExtension.PlayRewardAd("10004", "shop", result => _answers.Add(result.adResult));

    [GameFact]
    public void A_toast_makes_room_for_the_next_takes_no_taps_and_is_gone_after_four_seconds()
    {
        Driver game = Driver.StartWithoutTower();

        Tips.ShowTips("First");
        Node first = game.Wait(1.1).Expect("tip_item", "First").Find("tip_item");
        Tips.ShowTips("Second");
        Node second = game.Wait(1.1).FindAll("tip_item").Single(toast => toast != first);

        // Y grows upwards, so the older toast must stand more than one toast's height above the
        // newer.
        Assert.True(first.Position.Y - second.Position.Y > second.Rect.Height);
        Assert.Null(Pointers.TopHit(second.Rect.WorldArea.Centre));
        // By now the first is about 4.2 seconds old (1.1 + 1.1 + 2) and gone, while the second is
        // about 3.1; the 1.1 seconds allowed below take that one past four as well.
        Assert.Single(game.Wait(2).FindAll("tip_item"));
        game.Gone("tip_item", 1.1);
    }

    /// <summary>
    /// Each inner list is one argument, a whole run of texts. The longer text leads where the run
    /// has one, so that it is pushed up by what follows.
    /// </summary>
    public static TheoryData<uint[]> Runs => new()
    {
        { [TwoLines] },
        { [TwoLines, SettingTexts.CodeEmpty] },
        { [CommonTexts.GradeLocked, SettingTexts.CodeEmpty, CommonTexts.GradeLocked] },
    };

    [GameTheory]
    [MemberData(nameof(Runs))]
    public void A_toast_or_a_run_of_up_to_three_rises_and_makes_room_under_the_top_bar(uint[] run)
    {
        Driver game = Driver.StartInTower();
        Rect bar = game.Find("UIHostView/Content/Top").Rect.WorldArea;
        float highest = 0;
        int most = 0;
        // Steps the game itself, so time passes only here between two toasts. It keeps the highest
        // edge and the largest number of toasts seen in any frame.
        void Watch(double seconds)
        {
            for (int frame = 0; frame < Sandbox.FramesIn(seconds); frame++)
            {
                Node[] toasts = [.. game.Step().FindAll("tip_item")];
                // Appending the old value keeps the running maximum, and keeps Max from throwing
                // in a frame with no toast.
                highest = toasts.Select(toast => toast.Rect.WorldArea.Top).Append(highest).Max();

                most = Math.Max(most, toasts.Length);
            }
        }

        // Each comes while the one before holds, so the first is pushed up by every later one before it fades.
        foreach (uint text in run)
        {
            Tips.ShowTips(text);
            Watch(1.1);
        }

        Watch(3);
        Assert.True(highest <= bar.Y, $"a toast reached {highest}, over the top bar from {bar.Y}");
        // Shows that the whole run was on the screen together, so the height was measured at its
        // fullest. With toasts at 0, 1.1 and 2.2 seconds and a stay of about four, three do
        // overlap.
        Assert.Equal(run.Length, most);
        game.Gone("tip_item");
    }

    [GameFact]
    public void A_toast_over_a_tall_panel_of_the_tower_rests_under_the_top_bar()
    {
        // A locked shop's panel stays while the advice for its environment score sends the player to a way that is still locked.
        Driver game = Driver.StartInTower().TapShop(401101, "Canvas/lockstar").Settle();
        Rect bar = game.Find("UIHostView/Content/Top").Rect.WorldArea;
        game.Tap("Item2/Btn").Until("UIItemWayView").Settle().Tap("Layout/Viewport/Content/Item/Btn");
        float highest = 0;
        game.Until("tip_item");
        // Counted from the toast's first sight, 4.5 seconds outlast its stay, so its rise, rest
        // and fade are all measured.
        for (int frame = 0; frame < Sandbox.FramesIn(4.5); frame++)
        {
            highest = game.Step().FindAll("tip_item").Select(toast => toast.Rect.WorldArea.Top).Append(highest).Max();
        }

        Assert.True(highest <= bar.Y, $"a toast reached {highest}, over the top bar from {bar.Y}");
        game.Gone("tip_item");
    }

    /// <summary>
    /// The second dialog comes up only for a player who holds a ticket, which is why the test gives
    /// one before it calls the action.
    /// </summary>
    public static TheoryData<string, Action> Dialogs => new()
    {
        { "Popup", () => EventEmitter.Emit(new PopupEvent { show = true, title = "Skip Ticket", desc = "Takes a reward." }) },
        { "UIAdTipsView", () => NativeExtension.PlayRewardAd("10004", "shop", null) },
    };

    [GameTheory]
    [MemberData(nameof(Dialogs))]
    public void A_toast_rests_and_rises_clear_of_a_dialogs_title_and_buttons(string dialog, Action open)
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.AdTicket, 1);
        open();
        game.Settle();

        Tips.ShowTips("A toast long enough to take two lines, or even three, of the screen's width, as some of them do.");
        Node frame = game.Find(dialog);
        // Left out of the count below, so that a toast's own label is not taken for one of the
        // dialog's.
        Node toasts = game.Find(nameof(UITipsView)).At("Content");
        HashSet<string> covered = [];
        for (int step = 0; step < Sandbox.FramesIn(4.5); step++)
        {
            if (game.Step().FindAll("tip_item").FirstOrDefault() is not { } shown) continue;

            Rect toast = shown.Rect.WorldArea;
            // Counts words and buttons that the toast overlaps. Anything 700 wide or more is
            // passed over, so a tap area that spans the dialog does not count as a button. The set
            // holds each name once, however many frames it is covered for.
            covered.UnionWith(frame.Subtree().Where(node =>
                !node.IsWithin(toasts) && node.HasRect && (node.Get<Label>() is not null || node.Get<EventAdaptor>() is not null) &&
                node.Rect.WorldArea.Overlaps(toast) && node.Rect.WorldArea.Width < 700).Select(node => node.Name));
        }

        Assert.Empty(covered);
        game.Gone("tip_item");
    }

    /// <summary>What brings a toast over a dialog: one with room below it, and the shop, which leaves no room above or below.</summary>
    public static TheoryData<string, Action<Driver>> TallDialogs => new()
    {
        {
            nameof(UIGiftSendView), game =>
            {
                EventEmitter.Emit(new GiftSendViewEvent { employeeId = 1012 });
                game.Settle().Tap("BtnSend");
            }
        },
        {
            nameof(UIShopView), game =>
            {
                game.OpenShop();
                Tips.ShowTips("Not enough cash");
            }
        },

        // The advert's answer comes while the ticket's dialog shrinks away; the toast rests as if that dialog were gone.
        { nameof(UIShopView), game => game.Give(ItemId.AdTicket, 1).OpenShop().TapGood(2101).Settle().Tap("btn_Cancel") },

        // With no ticket the advert plays at once; its answer's toast rests among the shelves' words and holds still as it fades.
        { nameof(UIShopView), game => game.OpenShop().TapGood(2101) },

        // The pet's large picture is no dialog: a toast over its panel keeps off the snack's words and buttons beneath it.
        {
            nameof(UIPetInteractView), game =>
            {
                PetModel pets = GamePlayer.GetModel<PetModel>();
                pets.AddNewPet(202101);
                pets.NotifyAward(pets.GetPetInfo(202101)!);
                EventEmitter.Emit(new OpenPetInteractEvent { petId = 202101 });
                game.Settle();
                Tips.ShowTips(LanguageUtility.ToWords(486005));
            }
        },
    };

    [GameTheory]
    [MemberData(nameof(TallDialogs))]
    public void A_toast_over_a_tall_dialog_covers_none_of_its_words_or_buttons_as_it_comes_rests_and_fades(
        string dialog, Action<Driver> toastOver)
    {
        Driver game = Driver.StartWithoutTower();
        toastOver(game);

        // Must follow straight after the toast is asked for: any time stepped before it would go
        // unchecked.
        Assert.Empty(Toasts.CoveredIn(game, dialog));
        game.Gone("tip_item");
    }

    // Over the shop a run holds still in one place, so toasts asked for together show one after the other, each for its full time
    // (it is out of sight once faded, half a second into its fading at the game's rate).
    [GameFact]
    public void Toasts_asked_for_together_over_a_tall_dialog_take_turns_and_none_is_lost()
    {
        Driver game = Driver.StartWithoutTower().OpenShop();
        List<string> frames = [];

        Tips.ShowTips("Not enough cash");
        Tips.ShowTips("Not enough gems");
        // Nine seconds leave room for two turns of about four. The callback notes one string per
        // frame: empty with no toast, and both texts joined if two show at once, which would then
        // count as a wrong turn.
        HashSet<string> covered = Toasts.CoveredIn(game, nameof(UIShopView), 9, shown => frames.Add(string.Join(" + ", shown)));

        // Packs equal neighbours into one turn: the frames "", A, A, B give (A, 2) and (B, 1). A
        // toast that came back after another would make a third turn and fail.
        List<(string Text, int Frames)> turns = [];
        foreach (string shown in frames.Where(shown => shown.Length > 0))
        {
            if (turns.Count > 0 && turns[^1].Text == shown) turns[^1] = (shown, turns[^1].Frames + 1);
            else turns.Add((shown, 1));
        }

        Assert.Equal(["Not enough cash", "Not enough gems"], turns.Select(turn => turn.Text));
        Assert.All(turns, turn => Assert.True(turn.Frames >= Sandbox.FramesIn(3.4), $"{turn.Text} shown {turn.Frames} frames"));
        Assert.Empty(covered);
        game.Gone("tip_item");
    }

    // A later tap's toast is the news: it takes the place of the one on the screen at once, and the one still waiting from the tap
    // before comes after it.
    [GameFact]
    public void Over_a_tall_dialog_a_toast_asked_for_later_shows_at_once_and_the_one_waiting_after_it()
    {
        Driver game = Driver.StartWithoutTower().OpenShop();
        Tips.ShowTips("Not enough cash");
        Tips.ShowTips("Not enough gems");
        game.Until("tip_item").Wait(1);
        Assert.Equal(["Not enough cash"], Shown());

        Tips.ShowTips("This is not open yet.");
        // Two frames are all that the new toast is given to take the place of the old.
        game.Step(2);
        Assert.Equal(["This is not open yet."], Shown());

        List<string> turns = [];
        for (int step = 0; step < Sandbox.FramesIn(10); step++)
        {
            // Reads before it steps, so the toast already up is the first turn. Frames without a
            // toast are skipped, and a text is added only when it differs from the last one, so
            // the replaced toast would be seen if it returned.
            if (string.Join(" + ", Shown()) is { Length: > 0 } shown && (turns.Count == 0 || turns[^1] != shown)) turns.Add(shown);
            game.Step();
        }

        Assert.Equal(["This is not open yet.", "Not enough gems"], turns);
        game.Gone("tip_item");

        string[] Shown() => [.. game.FindAll("tip_item").Select(toast => toast.At<Label>("content").Text)];
    }

    [GameFact]
    public void The_platform_can_ask_for_a_toast_or_a_hint()
    {
        Driver game = Driver.StartWithoutTower();
        EventAdaptor receiver = game.Find(nameof(UITipsView)).At<EventAdaptor>();

        // The platform sends a pair: the test looks for a tip_item from the call with 0 and a
        // tip_item1 from the call with 1, each with the words of the text that the second number
        // names.
        foreach (string call in (string[])["[0, 1602]", "[1, 1603]", "[2, 19]"]) receiver.SDKCall(call);

        game.Step().Expect("tip_item", "Enter a code").Expect("tip_item1", "That code").Gone("tip_item1", 3.1);
    }

    [GameFact]
    public void The_popup_runs_only_the_chosen_answer_of_its_last_request()
    {
        Driver game = Driver.StartWithoutTower();
        List<string> run = [];

        // Both requests go out before a frame is stepped. If the second did not replace the
        // first's actions, "stale" would be in the list.
        EventEmitter.Emit(new PopupEvent { show = true, confirmAction = () => run.Add("stale") });
        EventEmitter.Emit(
            new PopupEvent { show = true, title = "Swap", cancelAction = () => run.Add("no"), confirmAction = () => run.Add("yes") });
        game.Step().Expect("Popup/Title", "Swap").Tap("Popup/BtnConfirm").Gone("Popup", 0.1);

        Assert.Equal(["yes"], run);
    }

    // A question grows in from half its size: the buttons of the panel behind that it will cover go from its first frame, not once
    // its edge has reached them.
    [GameFact]
    public void A_question_opening_over_a_panel_hides_at_once_the_panels_buttons_that_it_will_cover()
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_SettingController).Settle();
        // Gathered before the question opens, while the panel's buttons are still as the player
        // sees them.
        CardButton[] behind = [.. UIManager.GetView<UISettingView>()!.Root.FindAllBelow<CardButton>().Where(button => button.Node.ActiveInScene)];
        Tips.ShowBtnTips("Sell?", () => { }, "Sell");
        game.Settle();
        // This first opening only measures: it gives the question's full area and, from that, the
        // buttons to watch when it opens again.
        Rect open = Area(game.Find("UIBtnTipsView/Content/tips"));
        CardButton[] under = [.. behind.Where(button => Area(button.Node).Overlaps(open))];
        game.Tap("CancelBtn").Gone("UIBtnTipsView", 1).Settle();

        // Without a button under the question the loop below would check nothing and pass.
        Assert.NotEmpty(under);
        Tips.ShowBtnTips("Sell?", () => { }, "Sell");
        bool wasGrowing = false;
        for (int frame = 0; frame < 6; frame++)
        {
            game.Step();
            // At least one of the six frames must show the question narrower than its full width,
            // by more than 1 to allow for rounding; otherwise the buttons were only checked once
            // it had grown.
            wasGrowing |= Area(game.Find("UIBtnTipsView/Content/tips")).Width < open.Width - 1;
            Assert.Empty(under.Where(button => !button.IsCovered).Select(button => $"{button.Node.Name} at frame {frame}"));
        }

        Assert.True(wasGrowing, "the question opened at its full size");

        // Turns a node's own rectangle into screen terms, so that nodes from different views can
        // be compared.
        static Rect Area(Node node) => UICanvas.ScreenRectOf(node, node.Rect.Area);
    }

    [GameFact]
    public void A_new_question_replaces_the_last_and_a_yes_may_ask_the_next()
    {
        Driver game = Driver.StartWithoutTower();
        List<string> run = [];

        Tips.ShowBtnTips("Sell?", () => run.Add("sold"), "Sell");
        game.Settle().Expect("YesBtn", "Sell");
        // The yes of this question opens the next from inside its own callback, so the closing of
        // the first must not take the second with it.
        Tips.ShowBtnTips("Buy?", () => Tips.ShowBtnTips("Really?", () => run.Add("bought")));
        game.Settle().Expect("HeadPanel/desc", "Buy").Expect("YesBtn", "OK").Tap("YesBtn");
        game.Settle().Expect("HeadPanel/desc", "Really").Tap("YesBtn").Gone("UIBtnTipsView", 1);
        Tips.ShowBtnTips("Again?", () => run.Add("again"));
        game.Settle().Tap("CancelBtn").Gone("UIBtnTipsView", 1);

        // "sold" is missing because its question was replaced, and "again" because it was
        // cancelled.
        Assert.Equal(["bought"], run);
    }

    /// <summary>
    /// From two tickets, btn_Sure spends one and shows no advert, while btn_Cancel keeps both and
    /// shows one. Either way the count in the player's data goes up by one.
    /// </summary>
    [GameTheory]
    [InlineData("btn_Sure", 1u, 0)]
    [InlineData("btn_Cancel", 2u, 1)]
    public void A_ticket_or_the_advert_brings_the_reward_once_even_on_a_double_tap(string choice, uint ticketsLeft, int advertsShown)
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.AdTicket, 2);

        AskForAdvert();
        // The button is taken before the first tap, so that the second click can be sent straight
        // to it while the dialog is closing.
        EventAdaptor button = game.Settle().Expect("tx_num", "^X2$").Find(choice).At<EventAdaptor>();
        game.Tap(choice);
        button.EmitterPointerClickEvent();
        game.Gone("UIAdTipsView", 1).Settle();

        Assert.Single(_answers, ADResult.AD_Reward_Finished);
        Assert.Equal((ticketsLeft, advertsShown, 1), (Tickets, AdvertsShown, AdvertsCounted));
    }

    [GameFact]
    public void A_ticket_pays_what_the_advert_for_missing_cash_offers()
    {
        Driver game = Driver.StartInTower().Give(ItemId.AdTicket, 1);
        EventEmitter.Emit(new CurrencyLackEvent { lackType = EnumDefine.CurrencyLackType.Cash });
        // Listens from before the tap, so that the flight of the payment is not missed. A reward
        // paid twice would put two entries in the list.
        var payments = TestTower.Hear((DisplayFlyIconEvent flight) => flight.sourceId);

        game.Settle().Tap("Layout/BtnAd").Settle().Tap("btn_Sure").Gone("UICurrencyLackView", 2).Settle();

        Assert.Equal([ItemId.Cash], payments);
        Assert.Equal((0u, 0), (Tickets, AdvertsShown));
    }

    [GameFact]
    public void A_second_request_fails_while_the_ticket_is_on_offer()
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.AdTicket, 1);

        AskForAdvert();
        AskForAdvert();
        game.Settle().Tap("btn_Sure");

        // The refusal comes first although it answers the second request: the first is answered
        // only once the ticket is taken.
        Assert.Equal([ADResult.AD_Reward_Failed, ADResult.AD_Reward_Finished], _answers);
    }

    [GameFact]
    public void Neither_a_failed_advert_nor_one_that_the_card_skips_is_counted_and_a_failed_one_says_so()
    {
        Driver game = Driver.StartWithoutTower();
        LocalSdk.Current.Script("showRewardVideoAd", SdkOutcome.Failed);

        AskForAdvert();
        game.Until("tip_item", 2).Expect("tip_item", "^The advert did not play");
        game.Settle().Give(ItemId.AdFreeCard, 1);
        // No frame is stepped before the answers are read, so the card's answer has to come within
        // the call itself.
        AskForAdvert();

        Assert.Equal([ADResult.AD_Reward_Failed, ADResult.AD_Reward_Finished], _answers);
        // The one advert shown is the one that failed; the request under the card adds nothing to
        // either number.
        Assert.Equal((1, 0), (AdvertsShown, AdvertsCounted));
    }

    public static TheoryData<string, Action<Driver>> FreeOfAdverts => new()
    {
        { "the pass", game => game.Give(ItemId.AdFreeCard, 1) },
        { "the trial card", _ => GamePlayer.GetModel<ShopModel>().SetTarialCardTime(DateTimeExtensions.NowSeconds()) },
    };

    [GameTheory]
    [MemberData(nameof(FreeOfAdverts))]
    public void A_player_free_of_adverts_has_the_reward_at_once_and_keeps_every_ticket(string freedBy, Action<Driver> free)
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.AdTicket, 2);
        free(game);

        // Asked twice in a row: with no offer left standing, the second is not refused as it would
        // be while a ticket is on offer.
        AskForAdvert();
        AskForAdvert();
        game.Settle();

        Assert.False(game.IsVisible("UIAdTipsView"), freedBy);
        Assert.Equal([ADResult.AD_Reward_Finished, ADResult.AD_Reward_Finished], _answers);
        Assert.Equal((2u, 0, 0), (Tickets, AdvertsShown, AdvertsCounted));
    }

    [GameFact]
    public void A_rising_amount_masks_the_screen_until_it_is_gone_and_its_row_is_used_again()
    {
        Driver game = Driver.StartWithoutTower();
        var tips = new ViewSlot<UIPropTipsView>();
        tips.Show();
        game.Settle();

        foreach (string amount in (string[])["+5", "+6"])
        {
            // The row is looked for without its sign, as Expect is given patterns such as ^X2$
            // elsewhere, and a pattern cannot begin with a plus.
            tips.View.Play(new Vector3(360, 640, 0), ItemId.Cash, amount, mask: true);
            game.Step().Expect("UIPropTipsView/Content", amount[1..]).Until("UIPropTipsView/Mask", 0).Gone("UIPropTipsView/Mask", 1.1);
        }

        // Two amounts were played one after the other, so a single item means that the second took
        // over the first's row.
        Assert.Single(tips.View.Items);
    }
}
