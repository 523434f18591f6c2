namespace Wexo.Game;

/// <summary>The list of gift packs, and the piggy bank. It decides what is listed and what a tap starts; the shop's model sells.</summary>
[Feature(SystemEntry.SystemEntry_GiftCenter)]
public sealed partial class GiftCenterController : Controller
{
    private const uint GiftCenterPage = 5;

    /// <summary>The kind of <see cref="tGiftBag.unlock"/> that waits for a good to be sold out.</summary>
    private const uint UnlockedByPurchase = 5;

    private readonly ViewSlot<UIGiftCenterView> _uIGiftCenterView;

    private List<tGiftBag> _itemIds = [];

    /// <summary>The title picture that is held, and the count of its loads, so that one that comes too late can be told.</summary>
    private string? _titlePath;
    private int _titleLoads;
    private int? _jumpIndex;
    private long _buyTimer;

    /// <summary>The packs whose rows showed a running countdown, with the time of their last purchase, in the order they were met.</summary>
    private readonly OrderedDictionary<uint, long> _groupDuration = new(16);

    /// <summary>The patterns that scroll behind the rows without a picture of their own, by pack.</summary>
    private readonly Dictionary<uint, TextureImage> _bgList = [];
    private TimeTickInfo? _bgTimeTickInfo;

    public GiftCenterController()
    {
        _uIGiftCenterView = new(InitGiftCenterView, failed: Exit);
        _uIPiggyBankView = new(view => view.btn_quit.OnClick(ClosePiggyPanel));
    }

    private static ShopModel Shop => Sellers.Shop;

    private static bool IsCashLadderAtStart => Shop.CheckShopItemEnable((uint)tGlobal.List(GlobalId.CashPacks)[0]);

    private UIGiftCenterView Screen => _uIGiftCenterView.View;

    private MeansCount Means => field ??= new(() => Screen.CashNum, () => Screen.DiamondNum, () => Screen.Root);

    /// <summary>Counts what waits to be claimed here, and tells the red point.</summary>
    public static int UpdateGiftCenterRedDot()
    {
        int count = (Sellers.IsMonthCardWaiting ? 1 : 0) + (Shop.CheckFund() ? 1 : 0) + Table<tGiftBag>.TableValues.Count(IsWaitingGift);
        EventCollection.GiftCenterRedPointEvent.count = count;
        EventEmitter.Emit(EventCollection.GiftCenterRedPointEvent);
        return count;
    }

    public override void OnRegisterPersistentEvent()
    {
        // The piggy bank first, so that the list is filled with it emptied.
        EventEmitter.Register<ShopPurchaseResultEvent>(BuyPiggyEvent);
        EventEmitter.Register<ShopPurchaseResultEvent>(UpdateListByEvent);
        EventEmitter.Register<OpenPiggyBankEvent>(OpenPiggyPanel);
        EventEmitter.Register<NewMonthCardEvent>(UpdateBySpItemClose);
        EventEmitter.Register<MonthCardCloseEvent>(UpdateBySpItemClose);
        EventEmitter.Register<FundCloseEvent>(UpdateBySpItemClose);
        EventEmitter.Register<PiggyCloseEvent>(UpdateBySpItemClose);
        EventEmitter.Register<JumpToGiftCenterEvent>(OnJump);
        EventEmitter.Register<BagItemNumChangeEvent>(change =>
        {
            if (_uIGiftCenterView.IsShown) Means.Follow(change);
        });
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uIGiftCenterView.Show(Fill, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        TimerMgr.CancelTicker(_buyTimer);
        _groupDuration.Clear();
        CancleBgAnim();
        _bgList.Clear();
        if (_uIGiftCenterView.IsShown) UpdateGiftCenterRedDot();
        _uIGiftCenterView.Loaded?.Artwork.Clear();
        _uIGiftCenterView.Hide();
        ReleaseTitle();
    }

    /// <summary>The row at which the list shows the pack of a shop item, as it would be listed now; the top when it is not listed.</summary>
    public static int RowOf(uint shopItem) =>
        Math.Max(0, SortShopItems(Table<tGiftBag>.TableValues.Where(IsListed)).FindIndex(pack => pack.item == shopItem));

    private static bool IsUnlocked(tGiftBag pack) =>
        pack.unlock is [UnlockedByPurchase, uint good] ? !Shop.CheckShopItemEnable(good) : Sellers.IsUnlocked(pack.unlock);

    private static bool IsWaitingGift(tGiftBag pack) =>
        pack.show == 1 && Sellers.IsFree(Table<tShopItem>.Get(pack.item)) && IsUnlocked(pack) && Shop.CheckShopItemEnable(pack.item);

    private static bool IsListed(tGiftBag pack) =>
        pack.show != 0
        && IsUnlocked(pack)
        && !(pack.unlock is [UnlockedByPurchase, ..] && IsCashLadderAtStart)
        && (pack.delete != 1 || Shop.CheckShopItemEnable(pack.item));

    private static bool IsReady(tGiftBag pack) =>
        (pack.item == Sellers.MonthCardPack && Sellers.IsMonthCardWaiting)
        || (pack.item == Sellers.FundPack && Shop.CheckFund())
        || (Sellers.IsPiggyPack(pack.item) && Saved.IsNowPiggyBankCanGet());

    private static List<tGiftBag> SortShopItems(IEnumerable<tGiftBag> packs) =>
    [
        .. packs.OrderByDescending(IsReady)
            .ThenByDescending(pack => Shop.CheckShopItemEnable(pack.item))
            .ThenBy(pack => Array.IndexOf(tGlobal.List(GlobalId.GiftCenterOrder), (int)pack.id)),
    ];

    private void InitGiftCenterView(UIGiftCenterView view)
    {
        view.btn_adInfoClose.OnClick(() => view.go_noAdInfo.Root.Active = false, Sounds.PanelCloses);
        view.btn_anim.Btn.OnClick(SetShopAnim);
        view.btn_close.OnClick(Exit, Sounds.PanelCloses);
    }

    private void Fill(UIGiftCenterView view)
    {
        Means.Refresh();
        // The pictures that can be had at once are there for the rows.
        SetAnim();
        InitGiftCenterContent(opening: true);
        RefreshAnimBtn(view);
        NativeExtension.PageOpenDot(GiftCenterPage);
        StartTimeCounter();
        LoadImg(view);
    }

    /// <summary>Slides the switch to the saved choice, which it leaves as it is.</summary>
    private static void RefreshAnimBtn(UIGiftCenterView view) => view.btn_anim.ChangeToggleState(PackArtwork.IsAnimated);

    /// <summary>Ticks every second while the list is open, for the countdowns of packs that may be bought again.</summary>
    private void StartTimeCounter()
    {
        TimerMgr.CancelTicker(_buyTimer);
        _buyTimer = TimerMgr.StartTimeTick(0, null, SetTimeCounter, null, int.MaxValue, interval: 1).TickId;
    }

    /// <summary>The title is a picture in the player's language; it stays hidden until it has come, and for good if it cannot.</summary>
    [Names("UI/Texture/giftCenter_*")]
    private void LoadImg(UIGiftCenterView view)
    {
        view.titleImg.Node.Active = false;
        ReleaseTitle();
        int load = ++_titleLoads;
        string path = $"UI/Texture/giftCenter_{LanguageMatcher.SelectLan}.png";
        AssetFrom from = LoadingSetting.Instance.GetLoadUi;
        if (LoaderMgr.TryLoadNow(path, from, out Sprite? now)) Arrived(now);
        else LoaderMgr.LoadAsync<Sprite>(
            path, from, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false, (_, picture) => Arrived(picture));

        void Arrived(Sprite? picture)
        {
            if (picture is null) return;

            // Closed, or opened again, before it came.
            if (load != _titleLoads)
            {
                LoaderMgr.ReleaseAsset(path);
                return;
            }

            _titlePath = path;
            view.titleImg.Texture = picture.Texture;
            view.titleImg.Node.Active = true;
        }
    }

    private void ReleaseTitle()
    {
        _titleLoads++;
        if (_titlePath is null) return;

        LoaderMgr.ReleaseAsset(_titlePath);
        _titlePath = null;
    }

    private void OnJump(JumpToGiftCenterEvent jump)
    {
        _jumpIndex = jump.jumpIndex;
        OnStartup(0);
    }

    /// <summary>Any purchase, whatever its outcome, may change what is listed.</summary>
    private void UpdateListByEvent() => UpdateGiftCenter();

    /// <summary>A panel of a pass has closed, or a month card has begun.</summary>
    private void UpdateBySpItemClose() => UpdateGiftCenter();

    private void UpdateGiftCenter()
    {
        if (!_uIGiftCenterView.IsShown) return;

        InitGiftCenterContent();
    }

    /// <summary>
    /// Lists the packs that may be shown, in their order, and scrolls to the row that a jump asked for; on opening without one, the list
    /// starts at its top rather than where it was left.
    /// </summary>
    private void InitGiftCenterContent(bool opening = false)
    {
        if (IsCashLadderAtStart)
        {
            Shop.ClearCashGift(isStartUp: true);
            Shop.SetCashPackageLevel(0, byStartUp: true);
        }

        _itemIds = SortShopItems(Table<tGiftBag>.TableValues.Where(IsListed));
        RefreshRows();
        if (_jumpIndex is { } index) Screen.sr_ShopContent.ScrollTo(index);
        else if (opening) Screen.sr_ShopContent.ScrollTo(0);
        _jumpIndex = null;
    }

    private void RefreshRows() => Screen.sr_ShopContent.Show<PackCard>(_itemIds.Count, UpdateItem);

    /// <summary>Forgets the countdowns that have run out, and redraws the rows so that the others count on.</summary>
    private void SetTimeCounter(TickInfoBase tick)
    {
        if (_groupDuration.Count == 0) return;

        for (int index = _groupDuration.Count - 1; index >= 0; index--)
        {
            uint id = _groupDuration.GetAt(index).Key;
            if (!Shop.PackageExceededDuration(id)) continue;

            _groupDuration.Remove(id);
            RefreshRows();
        }

        RefreshRows();
    }

    /// <summary>Loads the pictures of the listed packs; once all are there the rows are redrawn and the patterns start to scroll.</summary>
    private void SetAnim()
    {
        Screen.Artwork.Load(Table<tGiftBag>.TableValues.Where(pack => pack.show != 0), () =>
        {
            RefreshRows();
            StartBgAnim();
        });
        if (Screen.Artwork.IsLoaded) StartBgAnim();
    }

    private void StartBgAnim() => _bgTimeTickInfo = GameExtension.StartBgTick(_bgTimeTickInfo, SetBgAnim);

    private void SetBgAnim()
    {
        if (_uIGiftCenterView.IsShown && _bgList.Count > 0) GameExtension.StepBgList(_bgList.Values);
    }

    private void CancleBgAnim() => _bgTimeTickInfo = GameExtension.CancelBgTick(_bgTimeTickInfo);

    private void SetShopAnim()
    {
        PackArtwork.IsAnimated = !PackArtwork.IsAnimated;
        Screen.btn_anim.ChangeToggleState(PackArtwork.IsAnimated);
        CancleBgAnim();
        _bgList.Clear();
        Screen.Artwork.Clear();
        SetAnim();
        if (Screen.Artwork.IsLoaded) RefreshRows();
    }
}
