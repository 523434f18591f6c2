namespace Wexo.Game;

// The frame of the store screen: its header and its three pages.
public sealed partial class MallController
{
    private const string BackgroundPath = "UI/Texture/storeBg.png";

    private readonly ViewSlot<UIStoreView> _uIStoreView;
    private readonly List<uint> _listUnlockStore = new(4);
    private int _curStoreIndex = -1;
    private StoreData? _store;
    private Page _curPage;

    private enum Page { Menu, Orders, Info }

    private UIStoreView Screen => _uIStoreView.View;

    private StoreData Store => _store ?? throw new InvalidOperationException("No store has been opened.");

    private bool IsShowing(uint storeId) => _uIStoreView.IsShown && _store?.Id == storeId;

    private void StoreViewExit() => _uIStoreView.Hide();

    private void SetIcon(Image image, string name) => image.Sprite = Screen.GetSprite(name);

    private void WireStore(UIStoreView view)
    {
        view.BtnClose.OnClick(
            () =>
            {
                // Nothing on the page takes a tap while it goes.
                view.ObjLock.Active = true;
                StoreViewExit();
            },
            Sounds.PanelCloses);
        view.BtnGo.OnClick(StoreViewExit);
        view.BtnRight.OnClick(ShowNextStore);
        view.BtnMenu.OnClick(() => DisplayPage(Page.Menu));
        view.BtnOrder.OnClick(() => DisplayPage(Page.Orders));
        view.BtnInfo.OnClick(() => DisplayPage(Page.Info));
        view.BtnLvlUp.OnClick(LevelUpWithRewards);
        WireStaffSlots(view);
    }

    private void OnOpenStoreEvent(OpenStoreEvent open) => OpenStoreView(open.storeId);

    private void OpenStoreView(uint storeId)
    {
        if (StoreManager.GetStoreData(storeId) is { IsOpen: true } store) _uIStoreView.ShowLocked(view => FillStoreView(view, store));
    }

    // The page waits for its background, which is fetched again at each opening until one has come. The shops next door stay shut:
    // opening them brings up the panel of the last one looked at, over the store.
    private void FillStoreView(UIStoreView view, StoreData store)
    {
        if (view.RawImgBg.Texture is not null)
        {
            CommonRefresh(store, Page.Orders);
            return;
        }

        view.ObjContent.Active = view.RawImgBg.Node.Active = false;
        LoaderMgr.LoadAsync<Sprite>(
            BackgroundPath, LoadingSetting.Instance.GetLoadEffect, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false,
            (_, picture) =>
            {
                view.RawImgBg.Texture = picture?.Texture;
                view.ObjContent.Active = view.RawImgBg.Node.Active = true;
                if (_uIStoreView.Loaded == view) CommonRefresh(store, Page.Orders);
            });
    }

    /// <summary>Pages on to the next open store, round to the first, on the same page.</summary>
    private void ShowNextStore()
    {
        if (_listUnlockStore.Count == 0) return;

        _curStoreIndex = (_curStoreIndex + 1) % _listUnlockStore.Count;
        _store = StoreManager.GetStoreData(_listUnlockStore[_curStoreIndex]);
        Screen.ObjLock.Active = true;
        CommonRefreshStore();
        DisplayPage(_curPage);
        RefreshRedDot();
    }

    private void CommonRefresh(StoreData store, Page page)
    {
        _store = store;
        InitLRBtn();
        CommonRefreshStore();
        DisplayPage(page);
        RefreshRedDot();
    }

    /// <summary>The open stores that the screen pages through; the button to page on shows only when there are two or more.</summary>
    private void InitLRBtn()
    {
        _listUnlockStore.Clear();
        _listUnlockStore.AddRange(StoreManager.OpenStores.Select(store => store.Id));
        _curStoreIndex = _listUnlockStore.IndexOf(Store.Id);
        Screen.BtnRight.Node.Active = _listUnlockStore.Count >= 2;
    }

    /// <summary>The mark on the information tab: the store can level up now.</summary>
    /// <summary>The information tab's mark follows the store's own level-up mark in the scene.</summary>
    private void RefreshRedDot()
    {
        Screen.ObjInfoRedDot.Active = false;
        if (StoreManager.GetStoreEntity(Store.Id) is { } entity) Screen.ObjInfoRedDot.Active = entity.HasLvlUp;
    }

    private void CommonRefreshStore()
    {
        Screen.TmpName.Text = LanguageUtility.ToWords(Store.StoretypeConfig().Name);
        Screen.TmpTitleLvl.Text = Level(Store.StorelevelConfig().level);
        float percent = Mall.GetStoreIncomeBuf(Store.Id) * 100 - 100;
        Screen.TmpIncome.Text = LanguageUtility.Format(MallTexts.StoreIncome, MallColors.Gain($"{percent:F0}%"));
    }

    private void DisplayPage(Page page)
    {
        _curPage = page;
        bool hasOrders = ListedOrders.Any();
        Screen.ObjLock.Active = false;
        Screen.BtnMenu.Node.At("ObjSelect").Active = Screen.ObjMenu.Active = page == Page.Menu;
        Screen.BtnInfo.Node.At("ObjSelect").Active = Screen.ObjInfo.Active = page == Page.Info;
        Screen.BtnOrder.Node.At("ObjSelect").Active = Screen.ObjDesk2.Active = page == Page.Orders;
        Screen.ObjDesk1.Active = page != Page.Orders;
        Screen.ObjOrder.Active = page == Page.Orders && hasOrders;
        Screen.ObjEmpty.Active = page == Page.Orders && !hasOrders;
        _curOrderId = 0;
        Screen.ListContentItem.Clear();

        if (page == Page.Menu) DisplayMenu();
        else if (page == Page.Info) DisplayInfo();
        else if (hasOrders) DisplayOrder();
    }
}
