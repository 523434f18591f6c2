/*
 * Plays the reward popup and the effects of flying gains as a player meets them, and checks what
 * is shown, in what order, and what is left once it is over. The popup tests grant items through
 * Show, then a Driver taps from entry to entry and reads the name and count on the card. Callbacks
 * append to local lists, so one comparison at the end proves both their order and that none ran
 * twice. The effect tests go round the popup: they feed FlyResModel or emit burst events, then
 * count the arrivals announced and the nodes or records that remain.
 */
namespace Wexo.Tests;

public class RewardJourneys
{
    private const string Popup = nameof(UIRewardShowView);
    private const string Anywhere = $"{Popup}/bg";
    private const uint Panda = 202104;

    /// <summary>
    /// The arrays run in parallel: counts[i] belongs to items[i]. The callback is handed over after
    /// its grant and before the popup is asked for, so it is already registered when the popup
    /// opens; null stands for a grant with nothing to run.
    /// </summary>
    private static void Show(uint[] items, float[] counts, Action? closed)
    {
        BagController.GetGroupReward(items, counts);
        BagController.AddRewardAction(closed);
        BagController.ShowReward();
    }

    /// <summary>
    /// Three grants make four entries, Diamonds, Panda, Cash and Manual, which share one popup.
    /// </summary>
    [GameFact]
    public void Entries_of_several_grants_are_shown_in_order_and_every_callback_runs_once_at_the_end()
    {
        Driver game = Driver.StartWithoutTower();
        List<string> closed = [];
        Show([ItemId.Diamond, Panda], [5, 1], () => closed.Add("first"));
        Show([ItemId.Cash], [7], () => closed.Add("second"));
        Show([ItemId.Manual], [2], null);

        // The first tap only cuts the opening short.
        game.Until("giftAnim").Tap(Anywhere).Expect("detail/text", "Diamonds X5").Expect("detail/icon").Gone("reward/Instead", 0.1);
        game.Tap(Anywhere).Wait(0.4).Expect("detail/text", "Panda X1").Gone("detail/icon", 0.1);
        game.Tap(Anywhere).Wait(0.4).Expect("detail/text", "Cash X7").Tap(Anywhere).Wait(0.4);
        // Four taps have led to the last entry, yet no callback has run: they wait for the whole
        // popup to close, not for the end of their own grant.
        Assert.Empty(closed);
        // Two clicks in a row on the last entry must still close the popup only once; a second
        // close would show up as a repeated name in the list compared below.
        game.ClickTwice(Anywhere).Gone(Popup, 1);

        // The callback grants a reward itself, so the popup has to open again while it is still
        // dealing with its own close.
        Show([ItemId.Cash], [1], () => Show([ItemId.Diamond], [2], null));
        game.Wait(1).Tap(Anywhere).Wait(1).Expect("detail/text", "Diamonds X2").TakeRewards();
        Assert.Equal(["first", "second"], closed);
        // Entries of 5 and 2 diamonds were shown, but the balance is still 0: this way of granting
        // displays items without adding them to the bag.
        Assert.Equal(0u, BagController.GetDiamondNum());
    }

    /// <summary>
    /// Diamonds come twice, with cash between, and stay separate entries: X5, X7, then X3, not one
    /// of X8.
    /// </summary>
    [GameFact]
    public void A_tap_on_the_rewards_name_and_count_or_on_the_banner_goes_on_as_a_tap_anywhere_else_does()
    {
        Driver game = Driver.StartWithoutTower();
        Show([ItemId.Diamond, ItemId.Cash, ItemId.Diamond], [5, 7, 3], null);

        game.Until("giftAnim").Tap(Anywhere).Expect("detail/text", "Diamonds X5").Wait(1);
        Node detail = game.Find($"{Popup}/root/reward/detail");
        // The tap takes a point on the screen, so the centre of the node's own area is converted
        // first.
        Vector2 middle = UICanvas.ScreenRectOf(detail, detail.Rect.Area).Centre;
        game.Tap(middle.X, middle.Y).Wait(0.4).Expect("detail/text", "Cash X7");
        Node banner = game.Find($"{Popup}/root/Banner");
        middle = UICanvas.ScreenRectOf(banner, banner.Rect.Area).Centre;
        game.Wait(1).Tap(middle.X, middle.Y).Wait(0.4).Expect("detail/text", "Diamonds X3");
    }

    /// <summary>
    /// A new company's card that comes while the reward card is up, or a reward while the company's card is, waits for the other to
    /// close: each is shown once, and alone, so no icon or sparkle of one is drawn over the other.
    /// </summary>
    [GameFact]
    public void The_reward_card_and_a_new_companys_card_take_turns_whichever_comes_first()
    {
        const string Company = nameof(UIFirstSettleCompanyView);
        const string Great = $"{Company}/Content/BtnClose";
        Driver game = Driver.StartWithoutTower();
        List<string> order = [];

        Show([ItemId.Cash], [40], () => order.Add("reward"));
        game.Until("giftAnim").Wait(1);
        CompanyModel.RevealCompanies([101], () => order.Add("company"));
        // The opening has run out by itself here, so the text shows without a tap and the single
        // tap that follows closes the card.
        game.Wait(1.5).Gone(Company, 0.1).Expect("detail/text", "Cash X40");
        game.Tap(Anywhere).Wait(0.2).Gone(Popup, 1).Until(Company, 1).Wait(1.5).Expect("nameRoot/TmpName", "Paper Plane");
        game.Tap(Great).Gone(Company, 1).Wait(1).Gone(Popup, 0.1);

        CompanyModel.RevealCompanies([102], () => order.Add("second company"));
        game.Wait(1.5);
        // Both grants are made while the company's card is up, so they must wait together and then
        // appear as one run of entries.
        Show([ItemId.Diamond], [3], () => order.Add("second reward"));
        Show([ItemId.Manual], [2], null);
        game.Wait(1).Gone(Popup, 0.1).Tap(Great).Gone(Company, 1).Until("giftAnim", 1).Tap(Anywhere).Expect("detail/text", "Diamonds X3");
        game.TakeRewards().Wait(1).Gone(Company, 0.1);

        Assert.Equal(["reward", "company", "second company", "second reward"], order);
    }

    [GameFact]
    public void A_reward_collected_again_and_again_in_the_tower_plays_its_effect_each_time_and_leaves_nothing_behind()
    {
        Driver game = Driver.StartInTower();
        (int Confetti, int Nodes)? settled = null;
        for (int round = 0; round < 4; round++)
        {
            Show([ItemId.Diamond], [5], null);
            game.Until("giftAnim").Tap(Anywhere).Until("detail/text");
            ParticleEmitter confetti = game.Find("Confetti").At<ParticleEmitter>(), item = game.Find("UI_huode/Item").At<ParticleEmitter>();
            // Both nodes are taken while the popup is up, because they are counted after it has
            // closed.
            Node popup = game.Find(Popup), pool = UINode.PoolRoot;
            game.Until(() => confetti.Particles.Count > 0 && item.Particles.Count == 1, 1).TakeRewards().Wait(3);

            (int, int) now = (confetti.Particles.Count, popup.Subtree().Count() + pool.Subtree().Count());
            // The first round compares the count with itself and so sets the baseline for the
            // other three. Popup and pool are summed, so a node that merely moves from one to the
            // other changes nothing, while one made anew and left over does.
            Assert.Equal(settled ?? now, now);
            settled = now;
        }
    }

    [GameFact]
    public void Flying_groups_and_bursts_announce_their_arrival_and_leave_nothing_behind()
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.Diamond, 9);
        var flights = GamePlayer.GetModel<FlyResModel>();
        var currencies = TestTower.Hear((DisCurrencyAniEvent arrival) => (arrival.id, arrival.Count));
        var experience = TestTower.Hear((DisPlayExpAniEvent _) => true);
        int landed = 0;

        flights.InitResInfo(new Dictionary<int, int> { [(int)ItemId.Cash] = 250 }, 40, () => landed++);
        EventEmitter.Emit(new ResBrustEvent { itemId = (int)ItemId.Diamond, content = "12500" });
        EventEmitter.Emit(new ResBrustEvent { BrustType = EResBrustType.Exp, content = "3" });
        game.Wait(0.3).Expect("1-2", @"\+250").Expect("TmpVal", "X12.5K").Wait(2.5);

        // The announced count is the 9 diamonds held, not the 12500 written on the burst, and the
        // cash of the flying group announces no currency at all.
        Assert.Equal([(ItemId.Diamond, 9u)], currencies);
        // The group calls back once for its cash and experience together. Experience arrives
        // twice, once from the group's 40 and once from the burst of 3.
        Assert.Equal((1, 2, 0, 0), (landed, experience.Count, flights.ListGroup.Count, flights.ListBrustInfo.Count));

        for (int again = 0; again < 3; again++)
        {
            // Waiting until no effect is active ensures that the burst found next is the new one
            // and not the last one fading.
            game.Until(() => EffectManager.ActivateEffects.Count == 0, 3);
            EventEmitter.Emit(new ResBrustEvent { itemId = (int)ItemId.Diamond, content = "1" });
            game.Until("reward_burst", 1).Wait(2.5);
        }

        game.Gone("reward_burst", 3);
    }

    [GameFact]
    public void Two_gains_flying_up_together_keep_their_amounts_apart_from_the_first_frame()
    {
        Driver game = Driver.StartWithoutTower();
        GamePlayer.GetModel<FlyResModel>().InitResInfo(new Dictionary<int, int> { [(int)ItemId.Cash] = 250 }, 40, null);
        game.Until("1-2", 1);
        // Thirty looks 0.02 seconds apart cover the first 0.6 seconds of the flight.
        for (int frame = 0; frame < 30; frame++)
        {
            (float Left, float Right) cash = Extent(game.Find("1-2/Root/Text")), experience = Extent(game.Find("1--1/Root/Text"));
            Assert.True(experience.Right < cash.Left, $"frame {frame}: +40 reaches {experience.Right}, +250 begins at {cash.Left}");
            game.Wait(0.02);
        }

        // Measures the drawn text, not its box, which may be wider. The preferred width is scaled
        // from local to world units and halved around the centre: 60 wide in a box of 200 that
        // covers 100 in the world gives 60 * 100 / 200 / 2 = 15 to each side.
        static (float Left, float Right) Extent(Node text)
        {
            Rect box = text.Rect.WorldArea;
            float half = text.Get<Label>()!.PreferredWidth * box.Width / text.Rect.Width / 2;
            return (box.Centre.X - half, box.Centre.X + half);
        }
    }
}
