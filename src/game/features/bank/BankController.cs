/*
 * Runs the bank app: three tabs, each with a page that is filled from the models and tables
 * whenever its tab is tapped. Wire attaches the handlers, OnStartup resets the tabs and fills the
 * cash page, and OnExited puts the view back to rest. RefreshBank must run before the other pages
 * are drawn, because it sets the _roleIcon they use. Tabs and pages are matched only by their
 * place among their parents' children.
 */
namespace Wexo.Game;

/// <summary>The bank app. It keeps nothing of its own, and always opens on the cash page.</summary>
[Feature(SystemEntry.SystemEntry_Bank)]
public sealed partial class BankController : Controller
{
    private const string NoNextLevel = "MAX";
    private const float SlideSeconds = 0.5f;
    private const float RestingTabAlpha = 0.7f;

    /// <summary>
    /// The place bankLvlUp returns to on exit; BankLvlUp slides it from there to y 0.
    /// </summary>
    private static readonly Vector2 LvlUpRest = new(0, 80);

    /// <summary>The player's head, while the bank is open.</summary>
    private static string _roleIcon = "";

    private readonly ViewSlot<UIBankView> _uIBankView;

    /// <summary>The tabs, and the pages at the same places.</summary>
    private EventAdaptor[] _eventAdaptors = [];
    private Node[] _pageGroups = [];
    /// <summary>
    /// Place of the page now in front. SetPage puts it back to 0 on each opening, so OnExited
    /// leaves it alone.
    /// </summary>
    private int _lastPageIndex;

    /// <summary>
    /// A view that fails to load ends the app through Exit.
    /// </summary>
    public BankController() => _uIBankView = new(Wire, failed: Exit);

    private static PhoneModel Phone => GamePlayer.GetModel<PhoneModel>();

    [Names("Phone/icon_Boss_00?")]
    private Sprite? RoleIcon => _uIBankView.View.GetSprite(_roleIcon);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uIBankView.Show(
            _ =>
            {
                // SwitchPage needs the arrays that SetPage builds; OnExited empties them, so they
                // are built again at each opening.
                SetPage();
                RefreshBank();
            },
            shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        // Loaded may be null here, since Exit also follows a failed load. The tween is stopped
        // before the position is set, or it would go on moving the panel.
        _uIBankView.Loaded?.cashPage.bankLvlUp.KillTweens();
        _uIBankView.Loaded?.cashPage.bankLvlUp.Rect.At = LvlUpRest;
        _uIBankView.Loaded?.rankTipsPage.Active = false;
        _roleIcon = "";
        (_eventAdaptors, _pageGroups) = ([], []);
        _uIBankView.Hide();
    }

    private void Wire(UIBankView view)
    {
        view.btnBankQuit.OnClick(Exit);
        view.tabCash.OnClick(RefreshBank);
        view.tabRank.OnClick(RefreshRank);
        view.tabMine.OnClick(RefreshMine);
        view.minePage.rewardBtn.OnClick(() => GetRankReward(Phone.GetRank()));
        view.rankPage.rankTipsBtn.ShowsHelp(view.rankTipsPage);
        SetTab();
    }

    /// <summary>Pairs the tabs with the pages, and shows the first.</summary>
    private void SetPage()
    {
        UIBankView view = _uIBankView.View;
        _eventAdaptors = [.. view.tabs.Children.Select(tab => tab.At<EventAdaptor>())];
        _pageGroups = [.. view.pages.Children];
        foreach (Node page in _pageGroups) page.Active = false;
        foreach (EventAdaptor tab in _eventAdaptors) ShowTab(tab, isShown: false);
        _pageGroups[0].Active = true;
        ShowTab(_eventAdaptors[0], isShown: true);
        _lastPageIndex = 0;
    }

    /// <summary>A tab brings its page forward once its own refresh has filled it.</summary>
    private void SetTab()
    {
        foreach ((int index, Node tab) in _uIBankView.View.tabs.Children.Index())
        {
            // Added to the event itself, beside the refresh that Wire gave the same tab. Each pass
            // of the loop has its own index, so each handler keeps its tab's place.
            tab.At<EventAdaptor>().onPointerClick += (_, _) => SwitchPage(index);
        }
    }

    private void SwitchPage(int index)
    {
        // Without this, tapping the tab in front would switch its page on and then off again.
        if (index == _lastPageIndex) return;
        // The rich list's help belongs to its page, and would lie over the figures of the others.
        _uIBankView.View.rankTipsPage.Active = false;
        _pageGroups[index].Active = true;
        _pageGroups[_lastPageIndex].Active = false;
        ShowTab(_eventAdaptors[index], isShown: true);
        ShowTab(_eventAdaptors[_lastPageIndex], isShown: false);
        _lastPageIndex = index;
    }

    private static void ShowTab(EventAdaptor tab, bool isShown) => tab.Node.GetOrAdd<FadeGroup>().Alpha = isShown ? 1 : RestingTabAlpha;

    private T ShowPage<T>(T page, uint title) where T : Widgets
    {
        _uIBankView.View.title.Text = LanguageUtility.ToWords(title);
        // Done for whichever page is opened, so the mark on the own page's tab follows the reward
        // still waiting.
        _uIBankView.View.mineRp.Active = Phone.GetRewardNum(Phone.GetRank()) != 0;
        return page;
    }

    private void RefreshBank()
    {
        _roleIcon = $"icon_Boss_00{BossLook.Id}";
        BankCashPage page = ShowPage(_uIBankView.View.cashPage, PhoneTexts.CashTitle);
        uint stars = BagController.GetStarNum();
        tPropertyLv level = Table<tPropertyLv>.Get(stars);
        // Null at the highest star, where the page shows NoNextLevel and lvlMaxGO.
        tPropertyLv? next = Table<tPropertyLv>.FindItemByID(stars + 1);
        page.iconCash.Sprite = RoleIcon;
        page.nameCash.Text = BossLook.Name;
        page.cashNum.Text = BagController.SeparateNumberWithComma(BagController.GetCashNum());
        page.cashLimit.Text = $"{level.money_limit:N0}";
        // The cast makes this a fraction: 250 of 1000 gives 0.25, where whole numbers would give
        // 0.
        page.cashCurrent.FillAmount = BagController.GetCashNum() / (float)level.money_limit;
        page.bottomMsg.Active = next is not null;
        page.lvlMaxGO.Active = next is null;
        page.cashNextLvl.Text = next is null ? NoNextLevel : $"{next.money_limit:N0}";
        page.starNeed.Text = next is null ? NoNextLevel : LanguageUtility.ToWords(next.lv_name);
        if (next is not null) ShowNextLevel(page, level, next);
    }

    private void ShowNextLevel(BankCashPage page, tPropertyLv level, tPropertyLv next)
    {
        bool isReached = level.id >= next.id;
        page.btnApply.Enabled = isReached;
        page.btnApply.Node.At<Image>().ToGrey(isReached);
        page.btnApply.OnClick(BankLvlUp);
        _uIBankView.View.applyRedPoint.Active = false;
        if (level.lv_crown1 != "")
        {
            page.ImgStar.Sprite = _uIBankView.View.GetSprite(next.lv_crown1);
            page.ImgStar.SetNativeSize();
        }

        // Only the first child of each mark is switched: lv_star 3 turns on those of marks 0, 1
        // and 2 and turns off the rest.
        foreach ((int index, Node mark) in page.TransStar.Children.Index()) mark.Children[0].Active = index < next.lv_star;
    }

    private void BankLvlUp()
    {
        _uIBankView.View.cashPage.bankLvlUp.TweenAtY(0, SlideSeconds);
        RefreshBank();
        PhoneController.RecountBadges();
    }
}
