namespace Wexo.Game;

/// <summary>The bank app. It keeps nothing of its own, and always opens on the cash page.</summary>
[Feature(SystemEntry.SystemEntry_Bank)]
public sealed partial class BankController : Controller
{
    private const string NoNextLevel = "MAX";
    private const float SlideSeconds = 0.5f;

    private static readonly Vector2 LvlUpRest = new(0, 80);

    private readonly ViewSlot<UIBankView> _view;

    public BankController() => _view = new(Wire, failed: Exit);

    private static PhoneModel Phone => GamePlayer.GetModel<PhoneModel>();

    [Names("Phone/icon_Boss_00?")]
    private Sprite? RoleIcon => _view.View.GetSprite($"icon_Boss_00{BossLook.Id}");

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Show(_ => RefreshBank(), shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _view.Loaded?.cashPage.bankLvlUp.KillTweens();
        _view.Loaded?.cashPage.bankLvlUp.Rect.At = LvlUpRest;
        _view.Hide();
    }

    private void Wire(UIBankView view)
    {
        view.btnBankQuit.OnClick(Exit);
        view.tabCash.OnClick(RefreshBank);
        view.tabRank.OnClick(RefreshRank);
        view.tabMine.OnClick(RefreshMine);
        view.cashPage.btnApply.OnClick(BankLvlUp);
        view.minePage.rewardBtn.OnClick(() => GetRankReward(Phone.GetRank()));
        view.rankPage.rankTipsBtn.onPointerDown += (_, _) => view.rankTipsPage.Active = true;
        view.rankPage.rankTipsBtn.onPointerUp += (_, _) => view.rankTipsPage.Active = false;
    }

    private T SwitchPage<T>(T page, uint title) where T : Widgets
    {
        _view.View.SwitchPage(page);
        _view.View.title.Text = LanguageUtility.ToWords(title);
        _view.View.mineRp.Active = Phone.GetRewardNum(Phone.GetRank()) != 0;
        return page;
    }

    private void RefreshBank()
    {
        BankCashPage page = SwitchPage(_view.View.cashPage, PhoneTexts.CashTitle);
        uint stars = BagController.GetStarNum();
        tPropertyLv level = Table<tPropertyLv>.Get(stars);
        tPropertyLv? next = Table<tPropertyLv>.FindItemByID(stars + 1);
        page.iconCash.Sprite = RoleIcon;
        page.nameCash.Text = BossLook.Name;
        page.cashNum.Text = BagController.SeparateNumberWithComma(BagController.GetCashNum());
        page.cashLimit.Text = $"{level.money_limit:N0}";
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
        _view.View.applyRedPoint.Active = false;
        if (level.lv_crown1 != "")
        {
            page.ImgStar.Sprite = _view.View.GetSprite(next.lv_crown1);
            page.ImgStar.SetNativeSize();
        }

        foreach ((int index, Node mark) in page.TransStar.Children.Index()) mark.Children[0].Active = index < next.lv_star;
    }

    private void BankLvlUp()
    {
        _view.View.cashPage.bankLvlUp.TweenAtY(0, SlideSeconds);
        RefreshBank();
        PhoneController.RecountBadges();
    }
}
