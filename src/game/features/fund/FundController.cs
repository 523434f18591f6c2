namespace Wexo.Game;

/// <summary>Sells the growth fund, and pays each of its steps once the player has the stars.</summary>
[Feature(SystemEntry.SystemEntry_Fund)]
public sealed class FundController : Controller
{
    /// <summary>What a reached step's button says while its diamonds wait.</summary>
    private const uint ClaimStepText = 410;

    private readonly ViewSlot<UIFundView> _uIFundView;

    /// <summary>The fund's shop item, read at every opening.</summary>
    private uint _fundId;

    public FundController() => _uIFundView = new(Wire, failed: Exit);

    public static bool IsOwned => BagController.IsEnough(ItemId.GrowthFund, 1);

    private static ShopModel Shop => Sellers.Shop;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ShopPurchaseResultEvent>(BuyFundEvent);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _fundId = Sellers.FundPack;
        _uIFundView.Show(OpenAtFirstClaim, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        bool wasShown = _uIFundView.IsShown;
        _uIFundView.Hide();
        if (wasShown) EventEmitter.Emit(EventCollection.FundCloseEvent);
    }

    private static int GetAllReward() => Table<tFund>.TableValues.Sum(step => step.diamond);

    private void Wire(UIFundView view)
    {
        view.btn_quit.OnClick(Exit, Sounds.PanelCloses);
        view.btnCloseTips.OnClick(() => view.tipsPanel.Active = false, Sounds.PanelCloses);
        view.txTips.Text = Sellers.Figure(GetAllReward());
    }

    /// <summary>
    /// Each opening starts at the first step that waits to be claimed, or at the top when none waits, so that a list left scrolled to
    /// steps already claimed does not hide those that the red dot is about.
    /// </summary>
    private void OpenAtFirstClaim(UIFundView view)
    {
        Fill(view);
        int first = Table<tFund>.TableValues.ToList().FindIndex(step => BagController.GetStarNum() >= step.fame && !Shop.GetFundNum(step.id));
        view.sr_list.ScrollTo(Math.Max(first, 0));
    }

    private void Fill(UIFundView view)
    {
        RefreshList(view);
        RefreshBuyBtn(view);
        RefreshTipsBtn(view);
        if (IsOwned) view.tipsPanel.Active = false;
    }

    private void RefreshList(UIFundView view) => view.sr_list.Show<FundStep>(Table<tFund>.Count, UpdateItem);

    private void RefreshBuyBtn(UIFundView view) => view.btn_buy.ToPayOnce(Table<tShopItem>.Get(_fundId), ItemId.GrowthFund);

    private void RefreshTipsBtn(UIFundView view) => view.buyBtnTips.ToPayOnce(Table<tShopItem>.Get(_fundId), ItemId.GrowthFund, asOffer: true);

    /// <summary>The note that sells the fund to a player who reached a step without it.</summary>
    private void OpenFundTips()
    {
        UIFundView view = _uIFundView.View;
        view.descTips.Text = Sellers.Figure(GetAllReward());
        RefreshTipsBtn(view);
        view.tipsPanel.Active = true;
    }

    private void UpdateItem(FundStep row, int index)
    {
        tFund step = Table<tFund>.At(index)!;
        row.RefreshStar(Table<tPropertyLv>.FindItemByID((uint)step.fame));
        row.Icon.Sprite = _uIFundView.View.GetSprite(step.icon);
        row.Num.Text = Sellers.Figure(step.diamond);
        row.Locked.Active = BagController.GetStarNum() < step.fame;

        if (row.Locked.Active) row.Btn.Root.Active = false;
        else if (Shop.GetFundNum(step.id)) row.Btn.Off(ShopTexts.Claimed);
        else if (IsOwned) row.Btn.ToClaim(ClaimStepText, () => Claim(step));
        else row.Btn.ToClaim(ClaimStepText, OpenFundTips);
    }

    private void Claim(tFund step)
    {
        Shop.SetFundNum(step.id);
        BagController.AddItem(EAddWay.Fund, ItemId.Diamond, (uint)step.diamond, EShowType.FlyIcon);
        EventCollection.fundRedPointEvent.count = Shop.CheckFund() ? 1 : 0;
        EventEmitter.Emit(EventCollection.fundRedPointEvent);
        Fill(_uIFundView.View);
    }

    /// <summary>Any result refills the panel: a payment that failed gives its disabled buttons back.</summary>
    private void BuyFundEvent()
    {
        if (_uIFundView.IsShown) Fill(_uIFundView.View);
    }
}
