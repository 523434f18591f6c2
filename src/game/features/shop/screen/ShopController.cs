namespace Wexo.Game;

/// <summary>The shop's screen. Open or not, it also delivers paid orders and shows the reward of every purchase in the game.</summary>
[Feature(SystemEntry.SystemEntry_Shop)]
public sealed partial class ShopController : Controller
{
    private const int None = -1;
    private const int DiamondTab = 1;
    private const uint DailyVisitPage = 37;

    private readonly ViewSlot<UIShopView> _shopView;

    /// <summary>The tab that a jump asked for.</summary>
    private int _jumpIndex = None;

    /// <summary>The shelf to scroll to at the next rebuild.</summary>
    private int _frameIndex;

    private int _tabIndex;

    /// <summary>The chosen tab's row.</summary>
    private tShopTag _curTag = null!;

    /// <summary>The screen has just been made: the day's first visit is greeted once it is up.</summary>
    private bool _isNew;

    public ShopController()
    {
        _shopView = new(Wire, failed: Exit);
        _updateFrameAction = FrameFillers();
    }

    private static ShopModel _shopModel => Sellers.Shop;

    private static PetModel _petModel => GamePlayer.GetModel<PetModel>();

    private UIShopView Screen => _shopView.View;

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<JumpToShopEvent>(OnJumpToShopEvent);
        EventEmitter.Register<ShopCheckOrderEvent>(OnCheckOrderEvent);
        EventEmitter.Register<ShopPurchaseResultEvent>(OnPurchaseCallback);
        EventEmitter.Register<MonthCardCloseEvent>(RefreshByMonthCard);
        EventEmitter.Register<BagItemNumChangeEvent>(ChangeSourceEvent);
        // The managers' shelves write what the team at work adds, which a manager set to work or trained changes.
        EventEmitter.Register<CreateSinglePEEvent>(RefreshShopView);
        EventEmitter.Register<PETrainEvent>(RefreshShopView);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        UIManager.LockInput(true);

        // The main screen works the tower's rent out anew when it hears that it changed: heard after it, from the opening on, the bar
        // writes the new rent rather than the one before.
        EventEmitter.Register<RefreshCashEarn>(OnCheckCash);
        // Input is freed once the shop is there, not once it has grown, so that no busy ring stands on its middle card meanwhile, and a
        // payment begun while it grows keeps its own lock. A shop withdrawn before it came frees input at its end.
        bool isFreed = false;
        _shopView.Show(view =>
        {
            UIManager.UnlockInput();
            isFreed = true;
            Fill(view);
        }, shown: () =>
        {
            if (!isFreed) UIManager.UnlockInput();
            if (_isNew) GreetFirstVisitOfTheDay();
            _isNew = false;
        });
        WatchWaits();
    }

    public override void OnExited()
    {
        base.OnExited();
        EventEmitter.Unregister<RefreshCashEarn>(OnCheckCash);
        TimerMgr.CancelTicker(_timerLoop);
        StopWatchingWaits();
        _bgTimeTickInfo = GameExtension.CancelBgTick(_bgTimeTickInfo);
        _bgList.Clear();
        _shopView.Loaded?.Artwork.Clear();
        _shopView.Hide();
        EventCollection.shopRedPointEvent.count = _shopModel.GetShopRedDot();
        EventEmitter.Emit(EventCollection.shopRedPointEvent);
        EventEmitter.Emit(EventCollection.RefreshGlobalExpEvent);
    }

    private static void OnCheckOrderEvent()
    {
        if (GamePlayer.MainPlayer is not null) _shopModel.CheckOrder();
    }

    /// <summary>
    /// The group packs offer themselves when the screen is first made on a day that has not seen the shop yet. The screen is made once
    /// in a run of the game, so a day that dawns while the game runs brings no greeting until the next start.
    /// </summary>
    private static void GreetFirstVisitOfTheDay()
    {
        BaseData saved = GamePlayer.MainPlayer.PlayerData.BaseData;
        if (!Calendar.IsNewDay(saved.DailyShopTime)) return;

        EventEmitter.Emit(EventCollection.OpenGroupPackEvent);
        saved.DailyShopTime = WallClock.Now;
        saved.SaveData();
        NativeExtension.PageOpenDot(DailyVisitPage);
    }

    private static void ShowRewardWindow(ShopPurchaseResultEvent purchase)
    {
        uint manager = purchase.getItems.Find(reward => Table<tManager>.ContainsID(reward.Id)).Id;
        RewardShowEvent window = EventCollection.RewardShowEvent;
        (window.getItems, purchase.getItems) = (purchase.getItems, []);
        window.actionCallBack = purchase.itemId == Sellers.FundPack
            ? () => ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_Fund)
            : () => GamePlayer.GetModel<PropertyPersonModel>().ReplaceAdviceCheck(manager);
        EventEmitter.Emit(window);
    }

    private void Wire(UIShopView view)
    {
        _isNew = true;
        view.QuitBtn.OnClick(Exit, Sounds.PanelCloses);
        view.AdFreeInfoPage.AdFreeInfoPageCloseBtn.OnClick(() => view.AdFreeInfoPage.Root.Active = false, Sounds.PanelCloses);
        view.StaffInfoPage.Wire(Sounds.PanelCloses);
        WireShelves(view.FrameScrollRect);
        view.TabList.Show(Table<tShopTag>.TableValues, (tab, row, index) =>
        {
            tab.Root.Name = $"{index}";
            tab.Name.Text = LanguageUtility.ToWords(row.tab_name);
            tab.Icon.Sprite = view.GetSprite($"common_tab{index}");
            tab.Btn.OnClick(() => DoTabTo(index, 0));
        });
    }

    private void Fill(UIShopView view)
    {
        RefreshResData();
        if (_jumpIndex == None) ShowTab();
        else DoTabTo(_jumpIndex, _frameIndex);
        _jumpIndex = None;
    }

    private void RefreshByMonthCard() => RefreshShopView();

    private void OnJumpToShopEvent(JumpToShopEvent jump)
    {
        // The mall's button for a worker not yet had names the tab after the last, where the workers would be sold; it lands on the last.
        (_jumpIndex, _frameIndex) = (Math.Min(jump.tabIndex, Table<tShopTag>.Count - 1), jump.frameIndex);
        if (_shopView.IsShown) Fill(Screen);
        else ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_Shop, None);
    }

    private void OnPurchaseCallback(ShopPurchaseResultEvent purchase)
    {
        if (purchase is { result: LocalCode.SUCCESS, showItemWindow: true }) ShowRewardWindow(purchase);
        RefreshShopView();
    }

    private void DoTabTo(int index, int frameIndex)
    {
        (_tabIndex, _frameIndex) = (index, frameIndex);
        NativeExtension.PageOpenDot((uint)index + 1);
        ShowTab();
    }

    private void ShowTab()
    {
        _curTag = Table<tShopTag>.At(_tabIndex)!;
        foreach ((int index, ShopTab tab) in Screen.TabList.Index()) tab.TabSelect(index == _tabIndex);
        RefreshShopView();
    }

    private void RefreshTabRD()
    {
        foreach ((int index, ShopTab tab) in Screen.TabList.Index()) tab.RedPoint.Active = index == DiamondTab && _shopModel.GetShopRedDot() > 0;
    }
}
