namespace Wexo.Game;

// The offer of combination packs: when it opens, and its pages.
public sealed partial class HostController
{
    private const uint NextGroupPackPage = 51;
    private const string BuyingLog = "调起购买";

    private readonly ViewSlot<UIGroupPackageView> _uiGroupPackageView;

    /// <summary>The packs that are not complete yet, a page each.</summary>
    private readonly List<uint> _packIdList = new(2);
    private int _groupIndex;

    private void OpenGroupPackageByEvent(TaskFinishEvent finished)
    {
        if (!SellsForMoney || finished.taskId != tGlobal.Value(GlobalId.GroupOfferTask) || _shopModel.GetGroupPackageTime() != 0) return;

        _shopModel.SetGroupPackageTime(DateTimeExtensions.NowSeconds());
        RefreshGroupPackBtn();
    }

    private void OpenGroupPackageByShop()
    {
        if (!SellsForMoney || !_taskModel.IsFinishTask(tGlobal.Value(GlobalId.GroupOfferTask)) || _shopModel.IsGroupAllDone()) return;

        ShowGroupPackge();
        RefreshGroupPackBtn();
    }

    private void RefreshGroupPackBtnByShop(ShopPurchaseResultEvent purchase)
    {
        (uint good, bool isPaid) = (purchase.itemId, purchase.result == LocalCode.SUCCESS);
        if (isPaid) AdvanceCashLadder(good);
        if (!IdsOf(GlobalId.GroupPacks).Any(pack => pack == good || Table<tShopItem>.Get(pack).item_content.Contains(good))) return;

        if (isPaid) RefreshGroupPackBtn();
        if (!_uiGroupPackageView.IsShown) return;

        if (isPaid) RefreshGroupPack();
        else RedrawGroupPages();
    }

    private void UpdateByMonthCard()
    {
        if (_uiGroupPackageView.IsShown) RefreshGroupPack();
    }

    private void ShowGroupPackge()
    {
        _isAnimLoaded = false;
        UIManager.LockInput(true);
        (EventCollection.displayButtonAnimEvent.target, EventCollection.displayButtonAnimEvent.isShow) = (Hud.BtnGroup.Node, true);
        // Input is freed as soon as the popup is there, not once it has grown: over the shop, where it opens on the first visit of a
        // day, the busy ring would stay on the shelf's middle card while it grows. A popup withdrawn before it came frees input at its
        // end; one that came leaves alone whatever locked input while it grew, such as a payment begun from it.
        bool isFreed = false;
        _uiGroupPackageView.Show(view =>
        {
            SetAnim(view);
            RefreshGroupPack();
            UIManager.UnlockInput();
            isFreed = true;
            if (_isAnimLoaded) StartListBgAnim();
        }, () =>
        {
            if (!isFreed) UIManager.UnlockInput();
        });
    }

    private void WireGroupPackage(UIGroupPackageView view)
    {
        view.btn_quit.OnClick(() =>
        {
            CancleListBgAnim();
            _uiGroupPackageView.Hide();
            RealseAnim(view);
        });
        view.btn_adClose.OnClick(() => view.adRoot.Active = false, Sounds.None);
        InitScroll(view);
    }

    /// <summary>Binds the page arrows and names each page's template after its pack.</summary>
    private void InitScroll(UIGroupPackageView view)
    {
        view.btn_left.OnClick(() => TurnGroupPage(_groupIndex <= 0 ? _packIdList.Count - 1 : _groupIndex - 1));
        view.btn_right.OnClick(() =>
        {
            if (_groupIndex >= _packIdList.Count - 1)
            {
                TurnGroupPage(0);
                return;
            }

            NativeExtension.PageOpenDot(NextGroupPackPage);
            TurnGroupPage(_groupIndex + 1);
        });
        view.scrollRectEx.snapIndexUpdate = (index, _) => OnGroupPageTurned(view, index);
        view.scrollRectEx.itemNameFunc = PageTemplate;
    }

    /// <summary>A lone page keeps the template of its own pack.</summary>
    private string PageTemplate(int index)
    {
        if (_packIdList.Count != 1) return $"item{index}";

        return _packIdList[0] == IdsOf(GlobalId.GroupPacks)[0] ? "item0" : "item1";
    }

    private void RefreshGroupPack()
    {
        _packIdList.Clear();
        _packIdList.AddRange(IdsOf(GlobalId.GroupPacks).Where(pack => !_shopModel.IsPackDone(pack)));
        Hud.BtnGroupRedDot.Enabled = false;
        _bgList.Clear();
        RedrawGroupPages();
        if (_packIdList.Count == 0) _uiGroupPackageView.Hide();
        else TurnGroupPage(0);
    }

    private void RedrawGroupPages() => _uiGroupPackageView.View.scrollRectEx.Show<GroupPackPage>(_packIdList.Count, UpdateGroupItem);

    private void TurnGroupPage(int index) => _uiGroupPackageView.View.scrollRectEx.SetSnapIndex(index);

    /// <summary>Also when the player has dragged to the page.</summary>
    private void OnGroupPageTurned(UIGroupPackageView view, int index)
    {
        _groupIndex = index;
        view.btn_left.SetActivate(index > 0);
        view.btn_right.SetActivate(index < _packIdList.Count - 1);
    }

    private void UpdateGroupItem(GroupPackPage page, int index)
    {
        tShopItem pack = Table<tShopItem>.Get(_packIdList[index]);
        tShopItem[] members = [.. pack.item_content.Select(Table<tShopItem>.Get)];
        foreach ((GroupPackCard card, tShopItem member) in page.Cards.Zip(members)) FillGroupCard(card, member);
        SetPack(page, pack);
        GiftCenterController.GetPackPrice(Sellers.PriceOf(members[0]), Sellers.PriceOf(members[1]), page.BtnBuy.Node);
    }

    private void SetPack(GroupPackPage page, tShopItem pack)
    {
        bool isDone = _shopModel.IsPackDone(pack.id);
        bool isOnSale = !isDone && _shopModel.CheckShopItemEnable(pack.id);
        (uint bonus, int count) = _shopModel.GetShopItemValue(pack.id).itemNums.First();
        page.Bonus.Sprite = _uiGroupPackageView.View.GetSprite(Table<tItem>.Get(bonus).spicon);
        page.BonusCount.Text = $"{count:N0}";
        page.Tips.Text = LanguageUtility.ToWords(HostTexts.BundleBonus);
        page.TxtBuy.Text = isDone ? LanguageUtility.ToWords(ShopTexts.Bought) : Sellers.PriceOf(pack);
        SetOnSale(page.BtnBuy, isOnSale);
        page.BtnBuy.ClearClick();
        if (isOnSale) page.BtnBuy.OnClick(() => Sellers.Buy(pack.id));
    }

    /// <summary>The button rests until the outcome, whichever it is, redraws the page.</summary>
    private static void BuyFromGroup(EventAdaptor button, uint goodId)
    {
        button.Enabled = false;
        ULogger.Log(0, BuyingLog);
        Sellers.Buy(goodId);
    }
}
