namespace Wexo.Game;

// The plainer way to a store's next level: a popup, without rewards.
public sealed partial class MallController
{
    private readonly ViewSlot<UIStoreUpView> _uIStoreUpView;

    private void WireStoreUp(UIStoreUpView view)
    {
        view.BtnClose.OnClick(CommonExit, Sounds.PanelCloses);
        view.BtnBuild.OnClick(() => BtnLvlUp(view));
    }

    private void OnOpenStoreCanUpEvent(OpenStoreCanUpEvent open) => OpenStoreUp(open.storeId);

    private void OpenStoreUp(uint storeId)
    {
        if (StoreManager.GetStoreData(storeId) is not { IsOpen: true } store) return;

        // A store that has reached its last level closes an offer left open for it.
        if (NextLevel(store) is not { } next)
        {
            if (_uIStoreUpView.IsShown) CommonExit();
            return;
        }

        NativeMgr.PlayBannerAd(true);
        _uIStoreUpView.ShowLocked(view => FillStoreUp(view, store, next));
    }

    private static StoreUpMenuItem GetMenuItem(UIStoreUpView view) => view.ListItem.Add();

    private void FillStoreUp(UIStoreUpView view, StoreData store, tStorelevel next)
    {
        tStorelevel now = store.StorelevelConfig();
        (view.StoreId, view.StoreLvl) = (store.Id, store.Lvl);
        view.TmpName.Text = LanguageUtility.ToWords(store.StoretypeConfig().Name);
        view.ImgCurIcon.Sprite = view.GetSprite(now.icon);
        view.ImgNextIcon.Sprite = view.GetSprite(next.icon);
        view.TmpCurLvl.Text = Level(store.Lvl);
        view.TmpNextLvl.Text = Level(next.level);
        view.TmpDes.Text = $"+{now.incomeRate}%+{next.incomeRate}%";
        view.ListItem.Show(next.unlockMenu, () => GetMenuItem(view), (item, dish) => item.ImgIcon.Sprite = view.GetSprite(Table<tMenu>.Get((uint)dish).icon));

        (view.CostId, view.Cost) = (store.LevelUpCost.ItemId, (int)store.LevelUpCost.Count);
        view.TmpCost.Text = $"{view.Cost}";
        view.ImgCost.Sprite = view.GetSprite(Table<tItem>.Get(view.CostId).icon);
        view.BtnBuild.SetUsable(BagController.IsEnough(view.CostId, (uint)view.Cost));
    }

    /// <summary>Pays the price that the offer showed. A store that has reached its last level since then costs nothing and stays.</summary>
    private void BtnLvlUp(UIStoreUpView view)
    {
        if (!_uIStoreUpView.IsShown || StoreManager.GetStoreData(view.StoreId) is not { } store) return;
        if (view.StoreLvl + 1 > store.StoretypeConfig().maxLvl) return;
        if (!BagController.TryPurchase(EPurchaseWay.StoreUp, view.CostId, (uint)view.Cost)) return;

        RaiseLevel(store);
        CommonExit();
    }
}
