namespace Wexo.Game;

// The frame of the store screen: its header and its three pages.
public sealed partial class MallController
{
    private const string BackgroundPath = "UI/Texture/storeBg.png";

    private readonly ViewSlot<UIStoreView> _uIStoreView;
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
        LoaderMgr.LoadAsync<Sprite>(
            BackgroundPath, LoadingSetting.Instance.GetLoadEffect, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false,
            (_, picture) => view.RawImgBg.Texture = picture?.Texture);
    }

    private void OpenStoreView(uint storeId)
    {
        if (StoreManager.GetStoreData(storeId) is { IsOpen: true } store) _uIStoreView.ShowLocked(_ => CommonRefresh(store, Page.Orders));
    }

    private void ShowNextStore()
    {
        List<StoreData> open = [.. StoreManager.OpenStores];
        CommonRefresh(open[(open.IndexOf(Store) + 1) % open.Count], _curPage);
    }

    private void CommonRefresh(StoreData store, Page page)
    {
        _store = store;
        Screen.BtnRight.Node.Active = StoreManager.OpenStores.Count() > 1;
        CommonRefreshStore();
        DisplayPage(page);
    }

    private void CommonRefreshStore()
    {
        Screen.TmpName.Text = LanguageUtility.ToWords(Store.StoretypeConfig().Name);
        Screen.TmpTitleLvl.Text = Level(Store.StorelevelConfig().level);
        float percent = Mall.GetStoreIncomeBuf(Store.Id) * 100 - 100;
        Screen.TmpIncome.Text = LanguageUtility.Format(MallTexts.StoreIncome, MallColors.Gain($"{percent:F0}%"));
        Screen.ObjInfoRedDot.Active = Store.CanLevelUp;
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
