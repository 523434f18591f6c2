/*
 * Plays the hiring, training and posting of managers through the game's own screens, then checks
 * the result in the staff model, in the characters walking the scene and in what is drawn. Each
 * test starts a Driver first, because Staff and the other models are read from the running
 * GamePlayer, and then brings the manager to the state it needs by Recruit, UnLockPE or
 * NotifyCruit. Walking takes game time, so tests wait with Until on IsAtWork before they rely on a
 * post being taken. Layout checks turn node areas into screen coordinates, since nodes under
 * different parents can't be compared otherwise.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Wexo.Tools;
using static Wexo.Game.EnumDefine;

namespace Wexo.Tests;

public class ManagerJourneys
{
    private const uint RentManager = 201101;
    private const uint NightManager = 201102;
    private const uint BestRentManager = 201104;
    private const uint BestNightManager = 201105;
    /// <summary>
    /// The two pack ids are rows of the shop table, not managers: they give the price and the good
    /// to tap for the manager of the like name.
    /// </summary>
    private const uint BestRentManagerPack = 2201;
    private const uint BestNightManagerPack = 2202;
    private const uint Cook = 201201;
    private const uint Cleaner = 201301;
    private const uint BetterRentManager = 201103;
    private const uint Fixer = 201401;
    private const uint Canteen = 401101;

    private static PropertyPersonModel Staff => GamePlayer.GetModel<PropertyPersonModel>();

    private static EntityPE[] Characters(uint id) => [.. PersonManager.GetList().OfType<EntityPE>().Where(person => person.Info.Id == id)];

    /// <summary>
    /// The list pattern holds only for exactly one character. Nobody in the scene gives false, and
    /// so does a manager who appears twice, so waiting on this also catches doubles.
    /// </summary>
    private static bool IsAtWork(uint id) => Characters(id) is [var person] && person.HasFlag(EntityFlag.work);

    /// <summary>
    /// Renders a whole frame off screen and looks for the node among the texts the renderer noted.
    /// An active node can still be left undrawn when a card covers it, which its active flag would
    /// not tell. Pass a node that carries text itself, or the answer is false.
    /// </summary>
    private static bool IsDrawn(Node node)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        FrameNotes notes = new();
        FrameRenderer.Render(surface.Canvas, notes);
        return notes.Texts.Any(text => text.Node == node);
    }

    [GameFact]
    public void Building_a_room_unlocks_its_manager_who_walks_in_and_is_there_after_a_restart()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 0).At(10));
        game.OpenRoster(EPEType.Cleaner).Expect("Item0/ObjLock", "Opens when").Tap("UIPEView/Content/BtnClose").Settle();
        RoomController.NotifyBuildRoom_Start(PeopleTower.Toilet);
        RoomController.NotifyBuildRoom_End(PeopleTower.Toilet);
        // The tower starts with no cash, so this first tap on Buy must leave the cleaner at Cruit.
        // Only after the price is given does the same button hire.
        game.Wait(2).OpenManager(Cleaner).Tap("ObjBuy/BtnBuy");
        Assert.Equal(EPEState.Cruit, Staff.GetPEInfo(Cleaner)!.State);

        game.Give(ItemId.Cash, Table<tManager>.Get(Cleaner).consume_get[1]).Tap("ObjBuy/BtnBuy").Gone(nameof(UIPEView));
        game.Until("UIScoreTipsView/Content/Item", 2).Expect("UIScoreTipsView/Content/Item", @"^Environment score \+[1-9]");
        // After the restart the cleaner has just 3 seconds to be at work, so the post must come
        // back from the save, without a new hire.
        game.Until(() => IsAtWork(Cleaner)).Away(10, again => again.InTower().Until(() => IsAtWork(Cleaner), 3));
    }

    [GameTheory]
    [InlineData(EPEType.Manager, "Item0", false)]
    [InlineData(EPEType.Manager, "Item1", true)]
    [InlineData(EPEType.Canteen, "Item1", true)]
    public void A_post_whose_workplace_is_not_built_shows_a_padlock_clear_of_its_name_selected_or_not(EPEType selected, string tab, bool isLocked)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).At(10));
        game.OpenRoster(selected).Settle();
        // The canteen's tab is tried both while another tab is selected and while it is selected
        // itself, as the selected look could cover or shift the padlock.
        Node item = game.Find($"Btns/Viewport/Content/{tab}");
        Node padlock = item.At("Lock");
        Assert.Equal(isLocked, padlock.ActiveInScene);
        if (!isLocked) return;

        Rect name = ScreenArea(item.At("TmpName")), frame = ScreenArea(item.At("Imgframe")), locked = ScreenArea(padlock);
        Assert.True(name.Right <= locked.X, "the name runs under the padlock");
        Assert.True(frame.X <= name.X && locked.Right <= frame.Right, "the padlock or the name leaves the tab");

        // Rect.Between takes the two converted corners, so name, frame and padlock end up in one
        // coordinate space although each has its own local area.
        static Rect ScreenArea(Node part) =>
            Rect.Between(UICanvas.ScreenPointOf(part, part.Rect.Area.Min), UICanvas.ScreenPointOf(part, part.Rect.Area.Max));
    }

    [GameTheory]
    [InlineData(EPEType.Canteen, "Item1", "Build Second Helpings to hire the managers here.")]
    [InlineData(EPEType.Manager, "Item0", null)]
    public void The_chosen_post_is_ringed_and_a_post_still_to_be_built_says_what_to_build_under_its_cards(EPEType selected, string tab, string? hint)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).At(10));
        game.OpenRoster(selected).Settle();
        // The ring sits at tab/Imgframe/Chosen, so two parents up is the tab. Comparing with a
        // list of one also fails if a second tab is ringed.
        Assert.Equal([tab], game.FindAll("Imgframe/Chosen").Select(ring => ring.Parent!.Parent!.Name));
        Assert.Equal(hint is not null, game.IsVisible("UIPEView/Content/Empty"));
        if (hint is null) return;

        Node empty = game.Find("UIPEView/Content/Empty");
        // Expect takes a pattern, so the hint is escaped to keep its full stop literal, and
        // anchored so that no further words may stand around it.
        game.Expect("UIPEView/Content/Empty/Text", $"^{Regex.Escape(hint)}$");
        Node cards = game.Find("UIPEView/Content/LayoutScroll/Viewport/Content");
        Rect words = UICanvas.ScreenRectOf(empty, empty.Rect.Area), above = UICanvas.ScreenRectOf(cards, cards.Rect.Area);
        // Screen heights grow upwards, so the hint lies below the cards when its top is no higher
        // than their bottom.
        Assert.True(words.Top <= above.Bottom, "the cards run into what the page says");
    }

    [GameFact]
    public void A_manager_had_only_from_the_shop_is_tagged_as_sold_there_where_the_others_are_for_hire()
    {
        Driver game = Driver.StartInTower(tower => tower.At(10));
        game.OpenRoster(EPEType.Manager).Settle();
        List<uint> tab = Staff.GetManagerIdsByType(EPEType.Manager);
        foreach ((uint id, string tag) in new[] { (RentManager, "^For hire$"), (BestRentManager, "^In the shop$") })
        {
            // Both managers are in the same state, so the differing tags can't come from it; they
            // must come from how each one is obtained.
            Assert.Equal(EPEState.Cruit, Staff.GetPEInfo(id)!.State);
            int index = tab.IndexOf(id);
            // A manager's place in the model's list is also the number of the card. The list is
            // scrolled there and stepped one frame before the card is read.
            UIManager.GetView<UIPEView>()!.Scroll.ScrollTo(index);
            game.Step().Expect($"LayoutScroll/Viewport/Content/Item{index}/UnLock/ObjCruit", tag);
        }
    }

    /// <summary>
    /// A manager's card gives each next-level gain in one form, as the score's "(+N)": in brackets after its figure, with the figure's
    /// own unit, in every language; the night manager's hours as well as the rent and the skill's chance, share and seconds.
    /// </summary>
    [GameTheory]
    [InlineData("en", BetterRentManager, 4)]
    [InlineData("cn", BetterRentManager, 4)]
    [InlineData("tc", NightManager, 1)]
    public void A_managers_card_writes_each_next_level_gain_in_the_unit_of_its_figure(string language, uint id, int gains)
    {
        // Set before the start, so that the game comes up in this language.
        Prefs.SetString("UseLanguage", language);
        // The second rent manager opens with a task of the story, here done from the start.
        Driver game = Driver.StartInTower(tower => tower.Fill().FinishTasks(tGlobal.Value(Table<tManager>.Get(BetterRentManager).unlock[1])).At(10));
        // Only a locked manager is moved on to Cruit; one in another state is left as it is, so
        // Recruit finds someone to hire.
        if (Staff.GetPEInfo(id)!.State == EPEState.Lock) Staff.GetPEInfo(id)!.State = EPEState.Cruit;
        game.Recruit(id).OpenManager(id);
        string card = $"{game.TextOf("ObjAtb/TmpAtb")} {(game.IsVisible("ObjAtb/TmpSkill") ? game.TextOf("ObjAtb/TmpSkill") : "")}";
        // U+2060 is an invisible word joiner. Left in, it would be captured as part of a unit and
        // make equal units differ.
        card = card.Replace("\u2060", "");
        // Captures figure, unit, gain and the gain's unit. "12.5% (+0.5%)" gives 12.5, %, 0.5, %
        // and passes; "10s (+2)" gives "s" against nothing and fails; "30 (+5)" passes with both
        // units empty.
        var gain = new Regex(@"(\d+(?:\.\d+)?)\s*([^\d\s(（+，,]*)\s*\(\+(\d+(?:\.\d+)?)([^)]*)\)");
        Assert.All(gain.Matches(card), match => Assert.Equal(match.Groups[2].Value, match.Groups[4].Value));
        // Assert.All passes on no matches at all, so the count makes sure that the gains were
        // really found. The card's text is the failure message.
        Assert.True(gain.Matches(card).Count == gains, card);
        Assert.DoesNotContain("（", card);
    }

    [GameFact]
    public void Training_a_rent_manager_raises_score_and_rent_until_the_manuals_run_out()
    {
        Driver game = Driver.StartInTower(tower => tower.Fill().At(10)).Recruit(RentManager);
        var floor = GamePlayer.GetModel<FloorModel>();
        (int score, int rent) = (floor.GetTotalScore(EPropertyCondition.Enviroment), floor.GetMaxRent());
        uint cost = Table<tManager>.Get(RentManager).consume_num[0];
        // Gives exactly the price of the first level, so one training leaves 0 manuals and the
        // next tap must lead to the view that shows where to get more.
        game.OpenManager(RentManager).Give(ItemId.Manual, cost).Expect("TmpTrainHad", $"^{cost}$").Tap("BtnTrain").Wait(2);
        Assert.True(floor.GetTotalScore(EPropertyCondition.Enviroment) > score);
        Assert.True(floor.GetMaxRent() > rent);
        game.Expect("TmpTrainHad", "^0$").Tap("BtnTrain").Until(nameof(UIItemWayView));
    }

    /// <summary>
    /// The score of each level is rounded on its own, so the steps between levels are not all alike: the card's "(+N)" must be the
    /// step it is about to take, and the tower's score must rise by it, level after level up to the top.
    /// </summary>
    [GameTheory]
    [InlineData(RentManager, new[] { 13, 19, 26, 32, 38, 45 })]
    [InlineData(BetterRentManager, new[] { 35, 47, 59, 71, 82, 94 })]
    public void Each_training_step_adds_to_the_tower_the_score_its_card_promised(uint id, int[] scores)
    {
        // The second rent manager opens with a task of the story, here done from the start.
        Driver game = Driver.StartInTower(tower =>
            tower.Fill().FinishTasks(tGlobal.Value(Table<tManager>.Get(BetterRentManager).unlock[1])).At(10));
        if (Staff.GetPEInfo(id)!.State == EPEState.Lock) Staff.GetPEInfo(id)!.State = EPEState.Cruit;
        var floor = GamePlayer.GetModel<FloorModel>();
        game.Recruit(id).Give(ItemId.Manual, 1000).OpenManager(id);
        var number = new Regex(@"\d+");
        List<int> shown = [], promised = [], added = [];
        // Six scores make five steps. Both figures are read before the tap, because training
        // redraws the card for the next level.
        for (int level = 0; level < scores.Length - 1; level++)
        {
            shown.Add(int.Parse(number.Match(game.TextOf("ObjAtb/TmpScore")).Value));
            promised.Add(int.Parse(number.Match(game.TextOf("ObjAtb/TmpScore/TmpNextScore")).Value));
            int before = floor.GetTotalScore(EPropertyCondition.Enviroment);
            game.Tap("BtnTrain").Settle();
            added.Add(floor.GetTotalScore(EPropertyCondition.Enviroment) - before);
        }

        // The top level is read after the loop, as its next score is an empty text that int.Parse
        // would reject.
        shown.Add(int.Parse(number.Match(game.TextOf("ObjAtb/TmpScore")).Value));
        // For 13, 19, 26, 32, 38, 45 the steps are 6, 7, 6, 6, 7. The card's promise and the
        // tower's gain are each held to this list, so an error common to both still shows.
        int[] steps = [.. scores.Zip(scores.Skip(1), (low, high) => high - low)];
        Assert.Equal(scores, shown);
        Assert.Equal(steps, promised);
        Assert.Equal(steps, added);
        Assert.Equal("", game.TextOf("ObjAtb/TmpScore/TmpNextScore"));
    }

    [GameFact]
    public void A_quick_triple_tap_on_Train_trains_one_level()
    {
        Driver game = Driver.StartInTower(tower => tower.Fill().At(10)).Recruit(RentManager).Give(ItemId.Manual, 1000);
        uint cost = Table<tManager>.Get(RentManager).consume_num[0];

        // Enough manuals are at hand for more than one level, so only the button's own handling of
        // quick taps can keep the cost down to a single level.
        game.OpenManager(RentManager).Settle().TapQuickly("BtnTrain", 3).Wait(2);

        Assert.Equal(1000 - cost, BagController.GetItemCount(ItemId.Manual));
    }

    [GameFact]
    public void A_link_opens_its_tab_and_the_hand_leads_on_to_the_manager_who_can_be_trained()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv)).Recruit(Fixer);
        // The second number of the jump picks the tab by its type; the later jump without it
        // leaves the choice to the hand.
        SystemJump.NotifyJump([LinkId.Managers, (int)EPEType.Coffee]);
        game.Until(nameof(UIPEView)).Settle().Expect("Btns/Viewport/Content/Item6", "Café").Expect("Item0/ObjLock");
        game.Tap("UIPEView/Content/BtnClose").Settle();

        // The kind of hand and the view it belongs to are set before the jump, so that the request
        // is waiting when the view opens.
        PropertyPersonController.IsPEViewHand = PropertyPersonController.TrainHand;
        HostController.RequestHand(eVIEW_ID.eVIEW_ID_PE_VIEW);
        SystemJump.NotifyJump([LinkId.Managers]);
        // Hand() is evaluated only after the Wait before it has run, so each tap goes where the
        // hand is by then: first the fixer's card, then the training button. With no manuals
        // given, that button opens the item view.
        game.Wait(2).Tap(Hand().X, Hand().Y).Wait(2).Expect("TmpJob", "Fixer").Tap(Hand().X, Hand().Y).Until(nameof(UIItemWayView), 2);

        static Vector2 Hand() => UICanvas.ScreenPointOf(UIManager.GetView<UIWeakHandTip>()!.ObjHand);
    }

    [GameFact]
    public void A_hire_task_points_at_the_manager_it_names_and_not_at_the_first_card()
    {
        const uint HireTask = 450;
        // Finishing each main task with a lower id makes the hire task the current one. The
        // asserts below check this setup before the jump is tried.
        Driver game = Driver.StartInTower(tower => tower.Stars(7).Hold(ItemId.Manual, 1000)
            .FinishTasks([.. Table<tTask>.TableValues.Where(row => row.type == TaskRowType.Main && row.id < HireTask).Select(row => row.id)]));
        game.Recruit(RentManager).Settle();
        Staff.UnLockPE(BetterRentManager);
        TaskBase hiring = GamePlayer.GetModel<TaskModel>().allTask[TaskLine.Main][0];
        Assert.Equal(HireTask, hiring.Config.id);
        Assert.Equal(BetterRentManager, hiring.Config.taskRequire[0]);
        // Were this manager first in the tab, a hand that merely pointed at the first card would
        // pass as well.
        Assert.NotEqual(0, Staff.GetManagerIdsByType(EPEType.Manager).IndexOf(BetterRentManager));

        TaskInfo.DoJump(hiring);
        game.Until(nameof(UIPEView), 3).Wait(2);
        Assert.True(UIManager.GetView<UIWeakHandTip>()!.ObjHand.ActiveInScene);
        game.Tap(Hand().X, Hand().Y).Until(nameof(UIPEDetailView), 2).Settle();
        game.Expect("UIPEDetailView/Content/TmpName", "Regina Ledger");

        static Vector2 Hand() => UICanvas.ScreenPointOf(UIManager.GetView<UIWeakHandTip>()!.ObjHand);
    }

    [GameFact]
    public void The_hand_that_asks_for_a_hire_rests_well_inside_the_first_card_and_off_its_words()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv));
        PropertyPersonController.IsPEViewHand = PropertyPersonController.RecruitHand;
        HostController.RequestHand(eVIEW_ID.eVIEW_ID_PE_VIEW);
        SystemJump.NotifyJump([LinkId.Managers]);
        game.Until(nameof(UIPEView)).Wait(2);

        // By the card's lower edge the hand, which hangs below its finger, would lie over the next card and read as pointing there;
        // from the card's middle it stays within the card.
        Vector2 tip = UICanvas.ScreenPointOf(UIManager.GetView<UIWeakHandTip>()!.ObjHand);
        Node card = game.Find("Content/LayoutScroll/Viewport/Content/Item0/UnLock/BtnClick");
        Rect area = card.Rect.Area;
        Vector2 lower = UICanvas.ScreenPointOf(card, area.Min), upper = UICanvas.ScreenPointOf(card, area.Max);
        // The finger's place as a share of the card, 0 at the lower corner and 1 at the upper. On
        // a card from 200 to 400, a tip at 300 gives 0.5 and passes, one at 280 gives 0.4 and
        // fails.
        float across = (tip.X - lower.X) / (upper.X - lower.X), up = (tip.Y - lower.Y) / (upper.Y - lower.Y);
        Assert.True(across is > 0 and < 1 && up is > 0.45f and < 1, $"the finger at {tip} on the first card from {lower} to {upper}");
        Node finger = UIManager.GetView<UIWeakHandTip>()!.ObjHand.At("Finger");
        // Takes the lower of both corners, so the foot of the hand is found even if the picture is
        // turned or flipped.
        float handFoot = MathF.Min(UICanvas.ScreenPointOf(finger, finger.Rect.Area.Min).Y, UICanvas.ScreenPointOf(finger, finger.Rect.Area.Max).Y);
        Assert.True(handFoot > MathF.Min(lower.Y, upper.Y), $"the hand reaches down to {handFoot}, past the card's edge at {lower.Y}");

        // The card is all one button: the hand covers none of its words, the manager's name, score and work speed.
        Rect hand = UICanvas.ScreenRectOf(finger, finger.Rect.Area);
        string[] covered = [.. game.Find("Content/LayoutScroll/Viewport/Content/Item0").FindAllBelow<Label>()
            .Where(words => words.Node.ActiveInScene && words.Text.Length > 0 && hand.Overlaps(Written(words)))
            .Select(words => $"\"{words.Text}\" of {words.Node.Name}")];
        Assert.True(covered.Length == 0, string.Join(", ", covered));

        // A text's frame may be wider than what is written in it, which stands at its left.
        static Rect Written(Label words)
        {
            Rect frame = UICanvas.ScreenRectOf(words.Node, words.Node.Rect.Area);
            // Takes the padding off the preferred width and scales it from the node's units to the
            // screen. With 130 preferred, 10 padding, a node 300 wide and a frame of 600, that is
            // 120 * 2 = 240. Max avoids dividing by a zero width, and Min keeps long text within
            // its frame.
            float width = MathF.Min(frame.Width, (words.PreferredWidth - words.Padding.Total.X) * frame.Width / MathF.Max(1, words.Node.Rect.Width));
            return new Rect(frame.Min, new Vector2(width, frame.Height));
        }
    }

    [GameFact]
    public void A_stronger_manager_bought_in_the_shop_is_advised_to_take_the_lesser_ones_post()
    {
        Driver game = Driver.StartInTower(tower => tower.At(10)).Recruit(RentManager).Recruit(NightManager);
        Staff.NotifyCruit(BestNightManager);
        game.Until(() => IsAtWork(RentManager));
        // Noted once the manager is at work and before the purchase, because the handover takes
        // this post away and the newcomer must get the same one.
        var post = Staff.GetPEInfo(RentManager)!.GetSettleInfo();
        game.Give(ItemId.Diamond, Table<tShopItem>.Get(BestRentManagerPack).payNum).OpenManager(BestRentManager).Tap("BtnShop").Until("UIShopView");
        game.Settle().TapGood(BestRentManagerPack).Tap("frame1_info/info/content/BuyBtn").TakeRewards();
        game.Until("UIPEReplaceAdviceView").Settle().Tap("Content/BtnSure").Until("ObjAdvice").Settle().Tap("BtnReplace");
        // Waits for both halves of the handover: the stronger manager working and the lesser one's
        // character gone from the scene. The lesser one stays on the staff at Arrange, without a
        // post.
        game.Until(() => IsAtWork(BestRentManager) && Characters(RentManager).Length == 0, 90);
        Assert.Equal(post, Staff.GetPEInfo(BestRentManager)!.GetSettleInfo());
        Assert.Equal(EPEState.Arrange, Staff.GetPEInfo(RentManager)!.State);

        // The shop stayed open behind, and its shelf writes what the team now adds.
        string team = RewardBadges.ShareAsText(PropertyPersonModel.GetTotalPEPropertys(ValueProperty.MoneyEnhance));
        Assert.EndsWith($" {team}", game.TextOf("frame3/title/subtitle"));
    }

    [GameFact]
    public void The_toast_of_a_handover_in_the_shop_keeps_off_the_shelves_behind_its_closing_dialog()
    {
        Driver game = Driver.StartInTower(tower => tower.At(10)).Recruit(RentManager).Recruit(NightManager);
        Staff.NotifyCruit(BestRentManager);
        game.Until(() => IsAtWork(NightManager)).Give(ItemId.Diamond, Table<tShopItem>.Get(BestNightManagerPack).payNum);
        game.OpenShop(tab: 2).TapGood(BestNightManagerPack).Tap("frame1_info/info/content/BuyBtn").TakeRewards();
        game.Until("UIPEReplaceAdviceView").Settle().Tap("Content/BtnSure").Until("ObjAdvice").Settle().Tap("BtnReplace");

        // Its toast comes as the dialog closes: it keeps off the shop's prices and buttons behind, and rests where the same toast
        // rests over the shop alone, not beside the dialog.
        Rect handedOver = Toasts.AtRest(game);
        Assert.Empty(Toasts.CoveredIn(game, nameof(UIShopView)));
        game.Gone("tip_item");
        // Shows the same words again with only the shop open. Equal text gives an equal size, so
        // the two resting places can be compared directly; the first toast must be gone before
        // this.
        Tips.ShowTips(ManagerTexts.Replaced);
        Assert.Equal(Toasts.AtRest(game), handedOver);
    }

    [GameFact]
    public void A_cook_without_a_canteen_has_nobody_to_replace_and_starts_work_in_the_scene_that_has_one()
    {
        Driver game = Driver.StartInTower(tower => tower.At(10));
        Staff.UnLockPE(Cook);
        game.Recruit(Cook).Tap("BtnSettle").Until("Content/Empty").Settle();
        Assert.False(game.IsVisible("BtnReplace"));
        // The detail card stays open behind, its training button reaching below this shorter card: it does not peek out as if live.
        Node train = game.Find("UIPEDetailView/Content/Btns/ObjTrain/BtnTrain/Text");
        Assert.False(IsDrawn(train), "the training button of the card behind is drawn");
        game.Tap("UIPEReplaceView/Content/BtnClose").Gone(nameof(UIPEReplaceView));
        // Also proves that IsDrawn can find this text at all; without it the check above would
        // pass for a node that is never drawn.
        Assert.True(IsDrawn(train), "the training button is not drawn once the card over it has gone");

        ControllerManager.ExitSystem(SystemEntry.SystemEntry_PropertyPerson);
        // The cook was hired while there was nowhere to work. Once the canteen counts as built,
        // the cook must take it up within 3 seconds, with no second hire.
        game.Arrange(_ => GamePlayer.GetModel<BesideModel>().GetBesideRoomData(Canteen).State = BuildState.Built);
        game.Until(() => IsAtWork(Cook), 3);
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_cook_hired_for_a_built_canteen_comes_to_work_in_a_tower_of_one_floor_or_of_several(int tower)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).OpenShop(Canteen).At(10));
        Staff.UnLockPE(Cook);
        game.Recruit(Cook).Until(() => IsAtWork(Cook), 30);
        EntityPE cook = Characters(Cook)[0];
        // Being at work is not enough: the cook must stand on the first of the given positions and
        // no longer be flagged as outside the scene.
        Assert.Equal((cook.PosInfo[0], false), (cook.Root.Position, cook.HasFlag(EntityFlag.outScene)));
    }

    [GameFact]
    public void A_manager_whose_character_cannot_be_loaded_keeps_the_post_and_nobody_else_is_held_up()
    {
        Driver game = Driver.StartInTower(tower => tower.At(10));
        // Changed before the hire, since the name is needed when the character is loaded.
        Table<tManager>.Get(RentManager).character = "nobody";
        // The second of waiting stays inside the guard, so that a fault raised while the character
        // loads, after the hire itself returns, is caught here too.
        Sandbox.ExpectFault<MissingAssetException>(() =>
        {
            Staff.NotifyCruit(RentManager);
            Sandbox.Wait(1);
        });
        game.Recruit(NightManager).Until(() => IsAtWork(NightManager));

        Assert.Empty(Characters(RentManager));
        // The post belongs to the model, not to the character, so it stays settled with nobody in
        // the scene.
        Assert.Equal(EPEState.Settle, Staff.GetPEInfo(RentManager)!.State);
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hire_brings_into_view_the_bus_stop_from_the_ground_floor_and_from_upstairs_the_lift_of_the_floor_of_the_post(int shown)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Furnish(RoomModel.Office_5));
        EventCollection.ChangeFloorEvent.directFloorNum = shown;
        EventEmitter.Emit(EventCollection.ChangeFloorEvent);
        Assert.Equal(shown, FloorModel.FloorNum);
        // The camera must rest before the hire, or the end of the floor change could be taken for
        // the move the hire causes; the second wait is for that move.
        game.Until(() => !FloorController.IsCameraMove).Recruit(RentManager).Until(() => !FloorController.IsCameraMove);

        int postFloor = TestTower.Room(Staff.GetPEInfo(RentManager)!.GetSettleInfo().Name).RoomConfig().floor_belong;
        // Seen from floor 1 the view stays there and shows the bus stop. Seen from floor 2 it goes
        // to the floor of the post and shows the lift there.
        Vector3 wayIn = shown == 1 ? BusController.GetBusStationPos() : FloorController.GetTranslatePos(postFloor);
        Assert.Equal(shown == 1 ? 1 : postFloor, FloorModel.FloorNum);
        Assert.True(Camera.Main!.VisibleArea.Contains(wayIn.XY()), $"{wayIn} is not in view of {Camera.Main.VisibleArea}");
    }

    [GameTheory]
    [InlineData(Fixer, 2)]
    [InlineData(Cleaner, 1)]
    public void Recruited_staff_serve_an_office_and_come_back(uint worker, int tower)
    {
        Driver game = PeopleTower.StartDay(setup => setup.MoveTo(tower).Fill());
        Staff.UnLockPE(worker);
        // The worker must be at the post before anything breaks, so that the last wait below shows
        // a return and not a first arrival.
        game.Recruit(worker).Until(() => IsAtWork(worker));
        string office = RoomController.DicRoomEntity.Values.Last(room => RoomController.IsOffice(room.RoomData)).RoomData.RoomName;
        // Each worker gets the kind of trouble that is theirs: the fixer a broken office, the
        // cleaner a dirty one. BrokenId back at 0 marks it as dealt with.
        PeopleTower.Break(office, worker == Fixer ? EBrokenType.OfficeBroken : EBrokenType.OfficeClean);
        game.Until(() => TestTower.Room(office).BrokenId == 0, 120).Until(() => IsAtWork(worker), 120);
    }
}
