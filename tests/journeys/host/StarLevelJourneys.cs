/*
 * Drives the star panel, the card shown for a new star and the award a star pays, from the tower's
 * star button through to the bag. A typical journey seeds a tower with some stars, opens the panel
 * on the current one, turns its pages left and right and compares the labels with the rows of
 * tPropertyLv. Pages start at star zero, so a row's number is its star. Payments are checked from
 * two sides, the popups heard and the counts in the bag, so listening and counting must begin
 * before the claim.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Tests;

public class StarLevelJourneys
{
    private const string Panel = nameof(UIPropertyInfoView);
    private const string Display = nameof(UIPropertyLvlUpView);

    /// <summary>
    /// Needs the tower on screen with its star button free to tap. Settling lets the next tap meet
    /// a panel at rest.
    /// </summary>
    private static Driver OpenPanel(Driver game) => game.Tap("Top/Star").Settle();

    [GameTheory]
    [InlineData("en", "min")]
    [InlineData("cn", "分")]
    [InlineData("tc", "分")]
    public void The_time_away_reads_its_minutes_in_the_players_language(string language, string unit)
    {
        Prefs.SetString("UseLanguage", language);
        // The digits may be a plain 0, which is what the page of star one reads; the unit is what
        // differs between the cases.
        OpenPanel(Driver.StartInTower(tower => tower.Stars(1))).Expect("Info/TmpOffline", $" \\d+{unit}$");
    }

    [GameFact]
    public void The_panel_promises_time_away_only_from_the_star_on_which_time_away_pays()
    {
        Prefs.SetString("UseLanguage", "en");
        Driver game = OpenPanel(Driver.StartInTower(tower => tower.Stars(2))).Expect("Info/TmpOffline", @" [1-9]\d*min$");
        // From star two the taps lead to the pages of stars one and zero. The space before the 0
        // keeps a time such as 10min from matching.
        game.Tap("BtnLeft").Expect("Info/TmpOffline", " 0min$").Tap("BtnLeft").Expect("Info/TmpOffline", " 0min$");
    }

    [GameFact]
    public void Meeting_all_three_conditions_is_celebrated_raises_the_limit_and_pays_the_award_once()
    {
        Driver game = OpenPanel(Driver.StartInTower(tower => tower.Stars(1)));
        tPropertyLv next = Table<tPropertyLv>.Get(2);
        var floor = GamePlayer.GetModel<FloorModel>();
        game.Expect("Item0/TmpScore", $"/{next.furniture}").Expect("Item2/TmpScore", "/1$").Expect("LayoutOpen", "Grade C");
        // Every row offers its way to raise the score, the one already met too.
        Assert.True(game.IsVisible("Item2/Btn"));

        // The two buttons leave differently: the second row's opens a view over the panel, which
        // stays, while the first row's leads to the room view and closes the panel. ClosePanel
        // then brings the tower back for the scoring below.
        game.Tap("Item1/Btn").Until("UIItemWayView").Settle().Expect(Panel).Tap("UIItemWayView/Content/BtnClose").Settle();
        game.Tap("Item0/Btn").Until("UIRoomInfoView", 5).Gone(Panel, 1).Settle().ClosePanel();

        // The third condition is met from the start, so the furniture score leaves just the
        // company score missing, and no card may show until that is added too.
        floor.AddTotalScore(EPropertyCondition.Furniture, next.furniture, isShowPopUp: true);
        Assert.False(game.Settle().IsVisible(Display));
        floor.AddTotalScore(EPropertyCondition.Company, next.company, isShowPopUp: true);
        game.Until(Display, 2).Wait(3.5).Expect("TmpCashLimitNewVal", $"^{next.money_limit}$").DismissPopups();
        Assert.Equal(next.money_limit, BagController.GetCashLimit());
        Assert.True(GamePlayer.GetModel<CompanyModel>().HasGrade(2));

        var popups = RoomPlay.HearRewards();
        uint before = BagController.GetItemCount(ItemId.Manual);
        // The second tap falls on an award already taken and opens its preview. The bag is counted
        // after it, so a second payment would make the sum differ from the single popup entry
        // matched below.
        OpenPanel(game).Tap("BtnAward").TakeRewards().Expect("ObjHad").Tap("BtnAward").Settle();
        uint paid = BagController.GetItemCount(ItemId.Manual) - before;
        // The non-digits on both sides keep a payment of 5 from matching inside 15 or 50.
        game.Expect("UIPropertyAwardView/Content/Prop/ObjIncome", $@"\D{paid}(\D|$)");
        // Two entries in all: the prize, then one draw from the box, whose item and count are left
        // open.
        Assert.Matches($@"^{ItemId.Manual}x{paid} \d+x\d+$", string.Join(' ', popups));
        // After a restart the claim must still stand for star two, while star one, whose award was
        // not touched, still offers its own.
        game.Away(60, again => OpenPanel(again.InTower().DismissPopups()).Expect("ObjHad").Tap("BtnLeft").Expect("ObjTake"));
    }

    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void The_preview_gives_its_prize_figure_a_unit_in_the_icon_that_follows_it(string language)
    {
        Prefs.SetString("UseLanguage", language);
        // Two pages right of star one is star three, not yet reached, so the award button shows a
        // preview instead of paying.
        Driver game = OpenPanel(Driver.StartInTower(tower => tower.Stars(1))).Tap("BtnRight").Tap("BtnRight").Tap("BtnAward").Settle();
        uint diamonds = (uint)Table<tDropGroup>.Get(Table<tPropertyLv>.Get(3).awards1[0]).itemsCount[0];
        game.Expect("ObjIncome", $@"\D{diamonds}(\D|$)");

        UIPropertyAwardView.AwardIncomeItem line = UIManager.GetView<UIPropertyAwardView>()!.ListIncomItem[0];
        // The preferred width counts the padding, so the right padding comes off to find where the
        // words stop. With X at 100, a width of 80 and a right padding of 20, they end at 160, and
        // the icon may start from 160 to 176.
        float wordsEnd = line.Tmp.Node.Rect.WorldArea.X + line.Tmp.PreferredWidth - line.Tmp.Padding.Right;
        Rect icon = line.ImgIcon.Node.Rect.WorldArea, pill = line.Tmp.Node.Rect.WorldArea;
        Assert.InRange(icon.X - wordsEnd, 0, 16);
        Assert.True(icon.Right <= pill.Right, $"the icon ends at {icon.Right}, past the line's {pill.Right}");
        Assert.EndsWith(Table<tItem>.Get(ItemId.Diamond).icon, line.ImgIcon.Sprite?.Name ?? "");
    }

    [GameFact]
    public void A_claimed_award_shows_its_prize_and_then_the_box_draw_one_tap_at_a_time_and_the_bag_holds_both()
    {
        Driver game = OpenPanel(Driver.StartInTower(tower => tower.Stars(1)));
        // A popup is heard as entries of id, x and count, parted by spaces: "7x2 9x1" becomes the
        // pairs (7, 2) and (9, 1) further down.
        var granted = RoomPlay.HearRewards();
        // The draw can land on an item not known beforehand, so the whole item table is counted
        // before the claim.
        uint[] items = [.. Table<tItem>.TableValues.Select(item => item.id)];
        Dictionary<uint, uint> before = items.ToDictionary(id => id, BagController.GetItemCount);
        game.Tap("BtnAward").Until(nameof(UIRewardShowView)).Wait(1.5);

        List<string> shown = [];
        // One turn reads the prize on show and taps it away; the loop ends when a tap closes the
        // view. The texts are gathered in the order the player sees them.
        while (game.IsVisible(nameof(UIRewardShowView)))
        {
            shown.Add(game.TextOf($"{nameof(UIRewardShowView)}/root/reward/detail/text"));
            game.Tap($"{nameof(UIRewardShowView)}/bg").Wait(1.5);
        }

        (uint id, int count)[] pieces = [.. granted.SelectMany(popup => popup.Split(' ')).Select(piece => piece.Split('x')).Select(p => (uint.Parse(p[0]), int.Parse(p[1])))];
        Assert.Equal(2, pieces.Length);
        // Compares order as well as content: the prizes must be shown in the order in which they
        // were granted.
        Assert.Equal(pieces.Select(piece => $"{LanguageUtility.ToWords(Table<tItem>.Get(piece.id).name)} X{piece.count}"), shown);
        // The prize and the draw may be the same item. Grants of 7x2 and 7x3 must then raise the
        // count by 5, which a check per entry would miss.
        foreach (var kind in pieces.GroupBy(piece => piece.id))
        {
            Assert.Equal(before[kind.Key] + (uint)kind.Sum(piece => piece.count), BagController.GetItemCount(kind.Key));
        }

        // The popup gone, the panel's very next tap turns its page.
        game.Tap($"{Panel}/Content/BtnRight").Step(1);
        // One step is all the tap gets, so a leftover of the popup that swallowed it would leave
        // the page at star one.
        Assert.Equal(2u, UIManager.GetView<UIPropertyInfoView>()!.DisplayLvl);
    }

    [GameFact]
    public void An_award_left_on_an_earlier_star_marks_the_arrow_that_leads_to_it_until_it_is_claimed()
    {
        Driver game = OpenPanel(Driver.StartInTower(tower =>
        {
            // Stars one, two and four are marked as taken, which leaves the third as the one award
            // to be found.
            tower.Stars(4);
            foreach (uint level in (uint[])[1, 2, 4]) GamePlayer.GetModel<HostModel>().AddPropertyAwardState(level);
        }));
        game.Tap($"{Panel}/Content/BtnClose").Settle().Expect("Top/Star/RedPoint");

        // The panel opens on the current star, whose award is taken; the dot on the star button is the third star's.
        OpenPanel(game).Expect("BtnAward/ObjHad").Expect("BtnLeft/RedPoint");
        Assert.False(game.IsVisible("BtnRight/RedPoint"));
        // Now on page two, with the open award to the right, so the dot must change sides.
        game.Tap("BtnLeft").Tap("BtnLeft").Expect("BtnRight/RedPoint");
        Assert.False(game.IsVisible("BtnLeft/RedPoint"));

        game.Tap("BtnRight").Expect("BtnAward/ObjTake").Tap("BtnAward").TakeRewards().Expect("BtnAward/ObjHad");
        Assert.False(game.IsVisible("BtnLeft/RedPoint") || game.IsVisible("BtnRight/RedPoint"));
        game.Tap($"{Panel}/Content/BtnClose").Settle();
        Assert.False(game.IsVisible("Top/Star/RedPoint"));
    }

    [GameFact]
    public void A_gain_that_comes_while_a_new_stars_card_is_open_rises_at_once_under_the_card_and_is_gone_before_it_closes()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3)).Until(nameof(UIHostView)).Settle();
        game.Give(ItemId.Star, 1).Until(Display, 2);
        // The event object is shared, so its content has to be set before it is emitted.
        EventCollection.ScoreTipsEvent.content = LanguageUtility.Format(SceneTexts.RentGain, 30);
        EventEmitter.Emit(EventCollection.ScoreTipsEvent);
        UIScoreTipsView tips = UIManager.GetView<UIScoreTipsView>()!;

        // As the gains of a level-up come once its reward is taken, over the card of the star that the level brought.
        game.Wait(1);
        // The tip must be running already, yet at zero alpha: it spends its time unseen beneath
        // the card and does not wait for the card to close.
        Label rent = Assert.Single(tips.ListItem, tip => tip.Node.ActiveInScene && tip.Text == LanguageUtility.Format(SceneTexts.RentGain, 30));
        Assert.Equal(0, rent.Node.At<FadeGroup>().Alpha);
        game.Wait(2.5);
        Assert.True(game.IsVisible(Display));
        Assert.DoesNotContain(tips.ListItem, tip => tip.Node.ActiveInScene);
        game.Tap($"{Display}/Content/BtnClose").Settle();
        // A tip that had been queued behind the card would turn up here.
        Assert.DoesNotContain(tips.ListItem, tip => tip.Node.ActiveInScene);
    }

    [GameFact]
    public void At_the_top_star_the_panel_asks_for_what_that_star_itself_needs()
    {
        // The highest star is asked for inside the setup, where the game's models can already be
        // reached.
        Driver game = OpenPanel(Driver.StartInTower(tower => tower.Stars(GamePlayer.GetModel<HostModel>().GetMaxPropertyLvl())));
        tPropertyLv top = Table<tPropertyLv>.Get(BagController.GetStarNum());
        // No further row exists to ask for, so the figure must come from the row of the current
        // star.
        game.Expect("TmpConditionTitle", $"^{LanguageUtility.ToWords(LevelTexts.LevelNeeds)}$").Expect("Item0/TmpScore", $"/{top.furniture}$");
        game.Tap("BtnLeft").Expect("TmpConditionTitle", $"^{LanguageUtility.ToWords(LevelTexts.LevelNeeds)}$");
    }

    [GameFact]
    public void An_award_pays_the_cash_that_its_preview_shows_and_one_draw_for_all_its_boxes()
    {
        Driver game = Driver.StartInTower();
        tPropertyLv first = Table<tPropertyLv>.Get(1);
        // The rows are altered before the panel opens: the prize becomes cash at 0.5, granted
        // twice, with three boxes beside it.
        tDropGroup prize = Table<tDropGroup>.Get(first.awards1[0]);
        (prize.itemIdGroups, prize.itemsCount, first.awards1[1], first.awards2[1]) = ([ItemId.Cash], [0.5f], 2, 3);
        OpenPanel(game).Tap("BtnRight").Tap("BtnAward").Settle();
        // The 0.5 is the count just put in the row. For cash it is a share handed to
        // FloorTotalRent, not a sum of money.
        uint shown = (uint)Business.FloorTotalRent(0.5f);
        game.Expect("ObjIncome", $"{shown:N0}").Tap("UIPropertyAwardView/Content/BtnClose");

        // Silently, so that the rent stays what it was.
        GamePlayer.GetModel<BagModel>().AddItem(EAddWay.GM, ItemId.Star, 1);
        var popups = RoomPlay.HearRewards();
        // The panel was already on page one when the star came; turning away and back draws that
        // page anew, with its award now open to claim.
        game.Tap("BtnRight").Tap("BtnLeft").Tap("BtnAward");

        // The 2 before an x is the id of cash, not a number of grants. Both cash grants equal the
        // previewed sum, and the back references demand that the three boxes give one and the same
        // draw.
        Assert.Matches($@"^2x{shown} 2x{shown} (\d+x\d+) \1 \1$", string.Join(' ', popups));
        Assert.Equal(first.money_limit, BagController.GetCashLimit());
    }

    [GameFact]
    public void The_bank_draws_the_next_level_with_the_badge_and_stars_that_its_page_shows_once_it_is_reached()
    {
        // The bank is read while the player has one star, so what it draws is the level to come.
        // It must be read before the phone is closed.
        Driver game = Driver.StartInTower(tower => tower.Stars(1)).Tap("BtnPhone").Settle().TapApp("Bank");
        (Texture? badge, bool[] lit, Texture? empty) bank = Drawn(game.Find("bottom/msg/Star"), game.Find("bottom/msg/Star/StarLvl"));
        game.Tap("quitBtn").Settle().Tap("RootPanel/down/QuitBtn").Settle().Give(ItemId.Star, 1).Until(Display).DismissPopups();

        (Texture? badge, bool[] lit, Texture? empty) page = Drawn(OpenPanel(game).Find($"{Panel}/Content/ImgIcon"), game.Find($"{Panel}/Content/Star"));
        Assert.Equal(2u, BagController.GetStarNum());
        Assert.Equal([true, true, false], bank.lit);
        // A tuple's own equality compares arrays by reference, so the lit flags are kept out of it
        // and compared element by element on the next line.
        Assert.Equal((bank.badge, bank.empty), (page.badge, page.empty));
        Assert.Equal(bank.lit, page.lit);
    }

    [GameFact]
    public void Every_tile_of_what_a_star_opens_shows_a_flat_picture_that_only_its_own_kind_shares()
    {
        Driver.StartInTower(tower => tower.Stars(1));
        var tiles = Table<tPropertyLv>.TableValues.SelectMany(level => (level.GetUnlock() ?? []).Values)
            .Select(entry => (kind: KindOf(entry), shown: OpenContentDisplay.GetOpenContent(entry))).ToList();

        // Guards the checks below from passing on a table without such tiles.
        Assert.Contains(tiles, tile => tile.kind.StartsWith("Beside", StringComparison.Ordinal));
        // A model's icon shrunk to a tile is a grey box that no one can tell from another's.
        Assert.All(tiles, tile => Assert.True(AtlasMgr.ContainsSprite("", tile.shown.Icon) && !tile.shown.Icon.StartsWith("model_", StringComparison.Ordinal),
            $"{tile.kind} shows {tile.shown.Icon}, not a drawn icon"));
        // Sharing a picture is allowed within a kind, such as two rooms of one category, but not
        // between kinds.
        Assert.All(tiles.GroupBy(tile => tile.shown.Icon), same => Assert.Single(same.Select(tile => tile.kind).Distinct()));
    }

    // Stars come from scores, not from tasks: a player who claims none of his tasks still finds open whatever a star's card names.
    [GameFact]
    public void Whatever_a_new_stars_card_names_is_open_as_it_shows_though_no_task_was_claimed()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(1)).Until(nameof(UIHostView)).Settle();
        var tasks = GamePlayer.GetModel<TaskModel>();
        // The table has a row for star zero, so its highest star is one less than its count: 11
        // rows end at star 10.
        uint top = (uint)Table<tPropertyLv>.TableValues.Count - 1;
        for (uint star = 2; star <= top; star++)
        {
            game.Give(ItemId.Star, 1).Until(Display, 2).Wait(3.5);
            // A star that opens nothing has no unlock list and adds no checks.
            foreach (int[] entry in Table<tPropertyLv>.Get(star).GetUnlock()?.Values.ToArray() ?? [])
            {
                string name = OpenContentDisplay.GetOpenContent(entry).Name;
                game.Expect("LayoutOpen", System.Text.RegularExpressions.Regex.Escape(name));
                // The first number of an entry picks the kind and the second is looked up in that
                // kind's table. A link whose task is 0 needs no task. A kind without an arm counts
                // as shut, so a new one fails here until its rule is added.
                bool open = (EPropertUnLockType)entry[0] switch
                {
                    EPropertUnLockType.CompanyQuality => GamePlayer.GetModel<CompanyModel>().HasGrade(entry[1]),
                    EPropertUnLockType.Room => Table<tRoomType>.Get((uint)entry[1]).star <= star,
                    EPropertUnLockType.Beside => Table<tSurroundingType>.Get((uint)entry[1]).unlockLv <= star,
                    EPropertUnLockType.System => Table<tLink>.Get((uint)entry[1]).lv is var task && (task == 0 || tasks.IsFinishTask((uint)task)),
                    _ => false,
                };
                Assert.True(open, $"star {star}'s card names {name}, which is still shut");
            }

            // The card must be gone before the next star is given, or the next wait would find the
            // old one.
            game.DismissPopups();
        }

        Assert.Equal(top, BagController.GetStarNum());
        // Proves the premise: the shop's task is still unfinished at the top star, so progress in
        // tasks did not open it.
        Assert.False(tasks.IsFinishTask(tGlobal.Value(GlobalId.ShopTask)));
    }

    // Rooms of one category are one kind; anything else is its own.
    private static string KindOf(int[] entry) => (EPropertUnLockType)entry[0] switch
    {
        EPropertUnLockType.Room => $"Room {Table<tRoomType>.Get((uint)entry[1]).room_category}",
        var kind => $"{kind} {entry[1]}",
    };

    // A level's badge, which of its stars are lit and the picture of an unlit one.
    private static (Texture?, bool[], Texture?) Drawn(Node badge, Node stars) =>
        (badge.At<Image>().Sprite?.Texture, [.. stars.Children.Select(star => star.Children[0].Active)], stars.Children[0].At<Image>().Sprite?.Texture);
}
