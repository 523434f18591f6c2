/*
 * Plays through the collection book as a player would and checks its lists, locks, counts, red
 * dots, rewards, stories and gifts. Nearly every test has a Driver begin a game of its own, mostly
 * through Start, which decides which pages are open, and then reaches a page by OpenPage. Screens
 * are driven by element paths and awaited with Settle, Until or Gone before the next look, while
 * the expected figures come from the models and tables. Those models and tables are static, so a
 * number to compare with has to be read before the action that changes it.
 */
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CollectionJourneys
{
    /// <summary>
    /// Passed both to Companies.GetEmployeeData and as the employeeId of the event that opens the
    /// gift view, so the two must stay the same employee.
    /// </summary>
    private const uint Theo = 1012;
    private const string CloseBook = "UICollectionCompanyView/Content/BtnClose";
    private const string CloseCard = "UICompanyDetailView/Content/BtnClose";
    private const string FirstCompany = "LayoutScroll/Viewport/Content/Item0";

    /// <summary>
    /// Takes GlobalId keys and not task ids: each key is looked up with tGlobal.Value to get the
    /// task to finish. A page whose key is left out stays locked, which the tests on locks rely on.
    /// Tenant is let into Office every time, so the book has one company that has moved in.
    /// </summary>
    private static Driver Start(params uint[] openPages) =>
        Driver.StartInTower(tower => tower.FinishTasks([.. openPages.Select(page => tGlobal.Value(page))]).Let(Office, Tenant));

    /// <summary>
    /// The number of the enum entry is the index of the item on the cover, so reordering
    /// ECollectTable would tap another page. The first Settle lets the cover come up before its
    /// item is tapped.
    /// </summary>
    private static Driver OpenPage(Driver game, ECollectTable entry) => game.Tap("BtnCompany").Settle().Tap($"Items/Item{(int)entry}").Settle();

    /// <summary>
    /// In Chinese a company that has moved in is named so in one word, on the list of companies to invite and in the book; English has
    /// the room for a longer word on the list than on the book's small tag.
    /// </summary>
    [GameTheory]
    [InlineData("cn")]
    [InlineData("tc")]
    public void A_tenant_reads_as_moved_in_in_the_same_Chinese_words_on_the_invitation_list_and_in_the_book(string language)
    {
        // Set ahead of the start, so that the game runs in this language from its first screen.
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(tower =>
            tower.FinishTasks(tGlobal.Value(GlobalId.CompanyPageTask)).Let(Office, Tenant).Furnish(NextOffice, 1, Desk));
        // The book's word is kept as the expected value, and the book is closed before the room is
        // opened for the invitation list.
        string inBook = OpenPage(game, ECollectTable.Company).TextOf($"{FirstCompany}/AlreadySettle");
        game.Tap(CloseBook).Gone(nameof(UICollectTableView), 1);

        string name = LanguageUtility.ToWords(Table<tCompany>.Get(Tenant).company_name);
        game.OpenRoom(NextOffice).Tap("BtnAddCompany").Settle();
        // The row is found by the company's translated name, so its place in the list does not
        // matter. First throws when the tenant is not listed at all, which fails the test before
        // any words are compared.
        Node row = game.FindAll("name").First(label => label.Get<Label>()!.Text == name).Parent!;
        Assert.Equal(inBook, row.At("ObjExist").At<Label>().Text);
    }

    [GameFact]
    public void A_settle_award_is_claimed_once_its_dots_clear_and_a_restart_keeps_it_all()
    {
        // The bottom row's button keeps out of sight under the book's foot, so its dot is looked at before the book opens.
        Driver game = OpenPage(Start(GlobalId.CompanyPageTask, GlobalId.EmployeeRevealTask).Expect("BtnCompany/RedPoint"), ECollectTable.Company);
        string[] dots = ["Items/Item1/RedPoint", "TabD/RedPoint", $"{FirstCompany}/RedPoint"];
        // Worked out before the claim, as the balance moves with it. Holding 50 diamonds with an
        // award of 20 gives 70, and a second payment from the double click would show as 90.
        uint paid = BagController.GetDiamondNum() + Table<tCompany>.Get(Tenant).unlock_awards[1];
        Assert.All(dots, dot => game.Expect(dot));

        game.Tap($"{FirstCompany}/BtnClick").Settle().Expect("TmpFirstSettle", "2027/01/04").ClickTwice("BtnAward").TakeRewards();

        Assert.Equal(paid, BagController.GetDiamondNum());
        Assert.DoesNotContain(dots, game.IsVisible);
        game.Tap(CloseCard).Settle().Tap(CloseBook).Gone(nameof(UICollectTableView), 1);
        // Asks the model as well as the screen, since a dot could be out of sight merely because
        // its view is closed.
        Assert.False(Companies.UpdateCompanyRedPointState());
        game.Away(60, again =>
        {
            OpenPage(again.InTower().DismissPopups(), ECollectTable.Company).Expect($"{FirstCompany}/AlreadySettle");
            again.Tap($"{FirstCompany}/BtnClick").Settle().Expect("TmpAward", "Claimed");
            // The balance is now the one that came back with the restart: a lost claim would leave
            // it lower, a repeated one higher.
            Assert.Equal(paid, BagController.GetDiamondNum());
        });
    }

    [GameFact]
    public void What_is_locked_says_so_and_a_locked_company_leads_to_its_condition()
    {
        // Only the company page's task is finished here, so the employees' page must refuse with a
        // tip.
        Driver game = OpenPage(Start(GlobalId.CompanyPageTask), ECollectTable.Emoloyee).Expect("UITipsView", "not open yet");
        game.Tap("BookPage/BtnClose").Settle();
        // The same locked page is tried by a link, which does not pass through the cover's item
        // and must be refused too.
        SystemJump.NotifyJump([LinkId.Collection, CollectionController.EmployeePage]);
        game.Settle().Expect("UITipsView", "employees' page").Tap("TabC").Expect("UITipsView", "more stars");
        Assert.False(game.IsVisible("TabB"));

        // A mission's award is a company, which must not be listed among the staff.
        Table<tCompany>.Get(104).special_task = Table<tSpecialMission>.TableValues.First(mission => mission.awards1 != 0).id;
        game.Expect("Item3/TmpName", @"\?\?\?").Tap("Item3/BtnClick").Settle().Expect("TmpWay", @"Reach Key Holder I\.");

        // Every lock by stars names the rank that the star panel gives the same star.
        foreach (tCompany company in Table<tCompany>.TableValues.Where(company => company.company_lv == (int)EnumDefine.CompanyUnlockCondition.StarLvl))
        {
            // For a company that unlocks by stars, unlock_host is itself the key of the rank's row
            // in tPropertyLv.
            tPropertyLv rank = Table<tPropertyLv>.Get((uint)company.unlock_host);
            Assert.Contains(LanguageUtility.ToWords(rank.lv_name), CompanyModel.HowToUnlock(company));
        }
        // Counted after company 104 was tied to a mission with an award, so a company taken for
        // staff would make it eight.
        Assert.Equal(7, game.Find("ObjEmployee/LayoutScroll").At<ScrollRectEx>().DataCount);

        game.Tap("TmpWay").Gone(nameof(UICollectionCompanyView), 1).Until(nameof(UIPropertyInfoView), 3);
    }

    /// <summary>
    /// The value -1 stands for a link that carries no page at all; 0 and 3 are sent as they are.
    /// </summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_jump_to_a_page_the_book_lacks_opens_its_companies(int page)
    {
        // Both pages are unlocked, so landing on the companies comes from the page number and not
        // from a lock.
        Driver game = Start(GlobalId.CompanyPageTask, GlobalId.EmployeeRevealTask);
        SystemJump.NotifyJump(page < 0 ? [LinkId.Collection] : [LinkId.Collection, page]);
        game.Settle().Expect("Content/ViewportCompany").Expect(FirstCompany);
        Assert.False(game.IsVisible("Content/ViewportEmployee"));
    }

    [GameFact]
    public void The_managers_entry_counts_those_recruited_and_leads_to_them_once_their_task_is_done()
    {
        const string Managers = "Items/Item0";
        Driver game = Start(GlobalId.CompanyPageTask);
        (int recruited, int total) = GamePlayer.GetModel<PropertyPersonModel>().GetPECount();
        // The pattern is anchored and its brackets escaped, so with 2 of 10 recruited only the
        // exact text (2/10) passes.
        game.Tap("BtnCompany").Settle().Expect($"{Managers}/TmpNum", $@"^\({recruited}/{total}\)$").Expect($"{Managers}/ImgLock");
        game.Tap(Managers).Expect("UITipsView", "not open yet").Tap("BookPage/BtnClose").Settle();

        // The lv column of the managers' link holds the id of the task that opens them, so
        // finishing that task lifts the lock.
        game.Arrange(tower => tower.FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv)).DismissPopups();
        game.Tap("BtnCompany").Settle();
        Assert.False(game.IsVisible($"{Managers}/ImgLock"));
        game.Tap(Managers).Until(nameof(UIPEView), 3).Tap("UIPEView/Content/BtnClose").Settle().Expect(nameof(UICollectTableView));
    }

    [GameFact]
    public void A_manager_recruited_from_the_book_and_a_company_unlocked_under_it_are_counted_on_the_cover_at_once()
    {
        const uint RentManager = 201101;
        const string Managers = "Items/Item0/TmpNum", CompanyCount = "Items/Item1/TmpNum";
        Driver game = Start(GlobalId.CompanyPageTask).Arrange(tower => tower.FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv)).DismissPopups();
        var staff = GamePlayer.GetModel<PropertyPersonModel>();
        (int recruited, int total) = staff.GetPECount();
        int companies = Companies.Data.ListUnLockCompany.Count;
        uint[] price = Table<tManager>.Get(RentManager).consume_get;
        // The first number of the price is the item and the second the amount, so the whole price
        // is handed over before the purchase.
        game.Give(price[0], price[1]).Tap("BtnCompany").Settle().Expect(Managers, $@"^\({recruited}/{total}\)$");

        // The row is worked out from the model's own order of managers, which the list on screen
        // has to share for the tap to hit the right one.
        int index = staff.GetManagerIdsByType(EnumDefine.EPEType.Manager).IndexOf(RentManager);
        game.Tap("Items/Item0").Until(nameof(UIPEView), 3).Settle().Tap($"LayoutScroll/Viewport/Content/Item{index}/UnLock/BtnClick");
        game.Until(nameof(UIPEDetailView)).Settle().Tap("ObjBuy/BtnBuy").Gone(nameof(UIPEView)).Expect(nameof(UICollectTableView));
        // The cover was open underneath all along and is not reopened, so it must have redrawn
        // itself: (2/10) becomes (3/10), with the total unchanged.
        game.Expect(Managers, $@"^\({recruited + 1}/{total}\)$").Until("UIScoreTipsView/Content/Item", 2);

        uint stranger = Table<tCompany>.TableValues.First(company => !Companies.IsCompanyUnlock(company.id)).id;
        Companies.SetCompanyUnLock(stranger, unLock: true);
        // A single Step is all the cover gets to show the new count.
        game.Step().Expect(CompanyCount, $@"^\({companies + 1}/{Table<tCompany>.Count}\)$");
    }

    [GameFact]
    public void The_cover_holds_one_picture_and_gives_it_back_also_when_closed_before_it_comes()
    {
        Driver game = Start().Tap("BtnCompany").Settle();
        // Lists the reference count of each UI texture still in use. One picture held once gives
        // [1]; two pictures would give [1, 1] and one picture held twice [2], so comparing with
        // [1] catches both kinds of leak.
        static ulong[] Held() =>
            [.. LoaderMgr.AssetInfos.Values.Where(info => info.assetPath.StartsWith("UI/Texture/")).Select(info => info.reference).Where(count => count > 0)];
        Assert.Equal([1ul], Held());

        // Shown again at once, and then closed before the picture of that showing has come.
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Collection);
        // Nothing is awaited between these three calls, so the picture asked for here is still on
        // its way when the book closes again.
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_Collection, CollectionController.OpenCover);
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Collection);
        game.Settle();
        // Looked at only after Settle, when a late picture has had time to arrive and must have
        // been given back.
        Assert.Empty(Held());

        game.Tap("BtnCompany").Settle();
        Assert.Equal([1ul], Held());
    }

    [GameFact]
    public void Reading_an_employees_story_clears_their_dot_and_a_stranger_only_gets_a_tip()
    {
        Driver game = OpenPage(Start(GlobalId.CompanyPageTask, GlobalId.EmployeePageTask), ECollectTable.Emoloyee);
        const string Row = "LayoutScroll/Viewport/Content/Item1";
        game.Tap("Item3/BtnClick").Settle().Expect("TmpTip", "haven't met");
        Sprite speaker = game.Find("UIEmployeeTipView/Content/Tip/ImgIcon").At<Image>().Sprite!;
        // The tip about a stranger has to be spoken by the boss, so the textures are compared by
        // reference with the bust of the current boss model.
        Assert.Same(AtlasMgr.GetSprite($"bust_{BossLook.Model}")!.Texture, speaker.Texture);
        game.Tap("UIEmployeeTipView/Content").Settle();

        game.Expect($"{Row}/RedPoint").Tap($"{Row}/BtnClick").Settle().Expect("TmpStory", "Read story").Tap("BtnStory").Settle();
        // Picks the first answer each time until the award button ends the story, and checks the
        // overlap at every stage because the story's card can change its size as it goes on.
        while (!game.IsVisible("UITreeChatView/Content/BtnAward"))
        {
            Assert.Empty(CutByTheStory(game));
            game.Tap("BtnSelect1").Wait(5);
        }

        Assert.Empty(CutByTheStory(game));
        game.Tap("UITreeChatView/Content/BtnAward").TakeRewards().Settle();
        // The story may or may not still be open once the rewards are taken, so it is closed only
        // if it is there.
        if (game.IsVisible(nameof(UITreeChatView))) game.Tap("UITreeChatView/Content/BtnClose").Settle();

        game.Expect("TmpStory", "Read again");
        Assert.False(game.IsVisible("BtnStory/RedPoint") || game.IsVisible($"{Row}/RedPoint"));

        // The second reading must end with a close button and no award, or the story could be
        // claimed again.
        game.Tap("BtnStory").Settle();
        Assert.Empty(CutByTheStory(game));
        game.Tap("Layout/BtnNext").Wait(0.4).Tap("Layout/BtnNext").Expect("UITreeChatView/Content/BtnClose");
        Assert.Empty(CutByTheStory(game));
        Assert.False(game.IsVisible("UITreeChatView/Content/BtnAward"));

        // The employee's card behind shows whole again once the story is closed.
        game.Tap("UITreeChatView/Content/BtnClose").Settle().Expect("TmpFirstSettle", "2027").Expect("TmpStory", "Read again");
    }

    /// <summary>The words and buttons of the employee's card that the story's card, as it stands, covers only in part.</summary>
    private static string[] CutByTheStory(Driver game)
    {
        Node story = game.Find("UITreeChatView/Content");
        Rect[] card = [story.At("RTBg").Rect.WorldArea, story.At("Ring").Rect.WorldArea];
        // Keeps the active nodes that have text or take clicks, and reports those that overlap the
        // card's background or ring without lying wholly inside either. If the background spans x
        // from 100 to 500, a label from 450 to 600 within its height is reported, while one from
        // 200 to 300 is fully hidden and one from 600 to 700 untouched.
        return [.. game.Find(nameof(UIEmployeeDetailView)).Subtree()
            .Where(node => node.HasRect && node.ActiveInScene && (node.Get<Label>() is { Text.Length: > 0 } || node.Get<EventAdaptor>() is not null))
            .Where(node => node.Rect.WorldArea is var part && card.Any(part.Overlaps) && !card.Any(area => IsWithin(part, area)))
            .Select(node => $"{node.Name} {node.Rect.WorldArea}")];

        // Shared edges count as inside; y grows upwards, so Top is the larger value.
        static bool IsWithin(Rect part, Rect area) => part.X >= area.X && part.Right <= area.Right && part.Y >= area.Y && part.Top <= area.Top;
    }

    [GameFact]
    public void A_gift_is_spent_once_and_only_while_it_is_held_and_of_use()
    {
        Driver game = Driver.StartWithoutTower();
        tEmployeeGift flowers = Table<tEmployeeGift>.At(1)!;
        EmployeeCollectData theo = Companies.GetEmployeeData(Theo)!;
        // Has to listen before the first gift is sent, as it gathers the level changes as they
        // happen.
        var levels = Hear((FriendExpAniEvent growth) => (growth.lastLvl, growth.currentLvl));
        // The thresholds are set so low that a single gift passes both.
        theo.Config().Sensitivity_lv = [10, 40];

        Open().Tap("BtnSend").Expect("UITipsView", "none of this").Give(flowers.item, 3);
        // Three gifts are held and the button is clicked twice, yet only one may be spent before
        // the view closes.
        Open().ClickTwice("BtnSend").Gone(nameof(UIGiftSendView), 1);
        Open().Tap("BtnSend").Expect("UITipsView", "best of friends");

        // One entry, from level 0 straight to 2, shows that one gift alone took effect.
        Assert.Equal([(0u, 2u)], levels);
        // Of 3 gifts 2 are left: neither the second click nor the try at the top level used one,
        // and the friendship stands at the last threshold, 40.
        Assert.Equal((40u, 2u), (theo.FriendExp, BagController.GetItemCount(flowers.item)));

        Driver Open()
        {
            EventEmitter.Emit(new GiftSendViewEvent { employeeId = Theo });
            return game.Settle();
        }
    }
}
