/*
 * Lets the player put a hired worker at a store's counter, and shows a tip about a worker or pet.
 * Opening the choice stores the target store and position on the view and lists the workers; a
 * click on a row records the selection, and confirming checks it before moving anyone. The move
 * first clears the target counter, then takes the worker from the old place and enters the new
 * one. The tip works apart from this and only fills a view from the pet or worker table.
 */
namespace Wexo.Game;

// Choosing the worker for a counter, and the tip on a placed worker or pet.
public sealed partial class MallController
{
    private const int WorkersShopTab = 3;

    private readonly ViewSlot<UIStoreWorkerSettleView> _uIStoreWorkerSettleView;
    private readonly ViewSlot<UIStoreWorkerTipView> _uIStoreWorkerTipView;

    private static void FillPetTip(UIStoreWorkerTipView view, tPets pet)
    {
        view.TmpName.Text = LanguageUtility.ToWords(pet.name);
        view.ImgIcon.Sprite = view.GetSprite(pet.icon);
        PetModel pets = GamePlayer.GetModel<PetModel>();
        // The bonus line comes from the pet's saved info, not from its table row, and can be
        // empty.
        view.TmpBuf.Text = pets.GetPetBufDisplayString(pets.GetPetInfo(pet.id));
        view.TmpDes.Text = LanguageUtility.Format((uint)tGlobal.Value(GlobalId.PetTipText), pet.ingredientCd);
        // A pet that shows no bonus has no icon standing beside an empty line.
        ShowBonusIcon(view, view.TmpBuf.Text.Length > 0 ? pet.bonusIcon : "");
    }

    private static void FillWorkerTip(UIStoreWorkerTipView view, tShopworker worker)
    {
        view.TmpName.Text = LanguageUtility.ToWords(worker.Name);
        view.ImgIcon.Sprite = view.GetSprite(worker.icon);
        view.TmpBuf.Text = LanguageUtility.Format(MallTexts.WorkerBonus, worker.incomeUP, worker.cookingSpeed);
        view.TmpDes.Text = LanguageUtility.ToWords((uint)tGlobal.Value(GlobalId.WorkerTipText));
        ShowBonusIcon(view, worker.incomeicon);
    }

    private static void ShowBonusIcon(UIStoreWorkerTipView view, string icon)
    {
        // An empty name hides the node and leaves its sprite alone, so no lookup is made for a
        // missing icon.
        view.ImgBuf.Node.Active = icon.Length > 0;
        if (icon.Length > 0) view.ImgBuf.Sprite = view.GetSprite(icon);
    }

    private void WireWorkerTip(UIStoreWorkerTipView view) => view.BtnClose.OnClick(() => _uIStoreWorkerTipView.Hide(), Sounds.PanelCloses);

    private void OnOpenStoreWorkerTipEvent(OpenStoreWorkerTipEvent open) => OpenStoreWorkerTipView(open.id, open.isPet);

    private void OpenStoreWorkerTipView(uint id, bool isPet) => _uIStoreWorkerTipView.ShowLocked(view =>
    {
        // The flag picks the table in which the id is looked up, so an id is only meaningful
        // together with it.
        if (isPet && Table<tPets>.FindItemByID(id) is { } pet) FillPetTip(view, pet);
        else if (!isPet && Table<tShopworker>.FindItemByID(id) is { } worker) FillWorkerTip(view, worker);
    });

    private void WireWorkerSettle(UIStoreWorkerSettleView view)
    {
        view.BtnClose.OnClick(CommonHideWorkerSettle);
        view.BtnSure.OnClick(SettleConfirm);
    }

    private void CommonHideWorkerSettle() => _uIStoreWorkerSettleView.Hide();

    private void OnOpenWorkerSettleEvent(OpenWorkerSettleEvent open) => OpenWorkerSettle(open.storeId, open.posId);

    /// <summary>
    /// The target is kept on the view because SettleConfirm reads it from there. A selection of 0
    /// means that nobody is chosen, and the confirm button stays hidden until a row is clicked.
    /// </summary>
    private void OpenWorkerSettle(uint storeId, uint posId) => _uIStoreWorkerSettleView.ShowLocked(view =>
    {
        (view.StoreId, view.PosId, view.SelectWorkerId) = (storeId, posId, 0);
        view.BtnSure.Node.Active = false;
        view.ListItem.Show(
            StoreManager.InPlacementOrder(Table<tShopworker>.TableKeys, Mall.BoughtWorkerBefor, store => store.DicWorkerInfo.Values),
            () => GetWorkerSettleInfo(view),
            CommonRefreshSettleInfo);
    });

    private static UIWorkerSettleInfo GetWorkerSettleInfo(UIStoreWorkerSettleView view) => view.ListItem.Add();

    private void CommonRefreshSettleInfo(UIWorkerSettleInfo row, uint workerId)
    {
        tShopworker worker = Table<tShopworker>.Get(workerId);
        // Three cases come out of this one value: null is a worker who is not hired, 0 is hired
        // but free, and anything above 0 is the store where the worker stands. The colours, the
        // tag and the unlock button below follow from it.
        uint? storeId = StoreManager.GetStoreWorkerData(workerId)?.GetSettleState().StoreId;
        bool isOwned = storeId is not null;
        row.WorkerId = workerId;
        row.ObjSelect.Active = false;
        row.ImgIcon.Sprite = _uIStoreWorkerSettleView.View.GetSprite(worker.icon);
        row.ImgIcon.Color = isOwned ? Color.White : MallColors.NotOwned;
        row.ImgBg.Color = isOwned ? MallColors.Owned : MallColors.NotOwned;
        row.TmpName.Text = LanguageUtility.ToWords(worker.Name);
        row.ImgTag.Node.Active = isOwned;
        // A null store compares as false here and would get the free colour, but the tag is hidden
        // for such a worker.
        row.ImgTag.Color = storeId > 0 ? MallColors.Placed : MallColors.Free;
        row.TmpStore.Text = storeId is { } id ? StoreManager.PlaceName(id) : "";
        row.BtnClick.OnClick(() => ClickSettleInfo(workerId));
        row.BtnUnlock.Node.Active = !isOwned;
        row.BtnUnlock.OnClick(LeaveForWorkerShop, Sounds.None);
    }

    private void LeaveForWorkerShop()
    {
        CommonHideWorkerSettle();
        EventEmitter.Emit(new JumpToShopEvent { tabIndex = WorkersShopTab });
    }

    private void ClickSettleInfo(uint workerId)
    {
        UIStoreWorkerSettleView view = _uIStoreWorkerSettleView.View;
        // A second click on the chosen row keeps the choice; it does not clear it.
        if (workerId == view.SelectWorkerId) return;

        view.SelectWorkerId = workerId;
        view.BtnSure.Node.Active = true;
        // Walking the whole list also clears the mark on the row chosen before.
        foreach (UIWorkerSettleInfo row in view.ListItem) row.ObjSelect.Active = row.WorkerId == workerId;
    }

    private void SettleConfirm()
    {
        UIStoreWorkerSettleView view = _uIStoreWorkerSettleView.View;
        // Without a hired worker behind the selection, or without an entity for the target store,
        // nothing changes and the view stays open.
        if (StoreManager.GetStoreWorkerData(view.SelectWorkerId) is not { } chosen) return;
        if (StoreManager.GetStoreEntity(view.StoreId) is not { } store) return;

        uint from = chosen.GetSettleState().StoreId;
        // 0 when the counter is empty.
        uint replaced = store.StoreData.DicWorkerInfo.GetValueOrDefault(view.PosId);
        // A move is refused if it would take a worker out of a store that is cooking, either the
        // one replaced here or the chosen one from the former store. Filling an empty counter in a
        // cooking store is allowed. A free worker has no former store entity, so that half of the
        // test fails to match.
        bool wouldInterrupt = (replaced != 0 && store.IsCooking) || StoreManager.GetStoreEntity(from) is { IsCooking: true };
        // This test comes first, so a worker of this store is refused even for another of its
        // counters, whether or not it is cooking.
        if (from == view.StoreId) Tips.ShowTips(MallTexts.AlreadyWorksHere);
        else if (wouldInterrupt) Tips.ShowTips(MallTexts.BusyCooking);
        else CommonSettle(view, chosen, store, replaced);
    }

    /// <summary>
    /// Expects the checks of SettleConfirm to have passed. The counter is emptied in the data and
    /// on the floor before the newcomer is recorded, so the two never share a position.
    /// </summary>
    private void CommonSettle(UIStoreWorkerSettleView view, StoreWorkerData chosen, StoreEntity store, uint replaced)
    {
        Mall.RemoveSettleWorker(view.StoreId, replaced, view.PosId);
        if (PersonManager.GetEntityStoreWorker(replaced) is { } leaver) PersonManager.RemoveEntity(leaver);

        (uint fromStore, uint fromPos) = chosen.GetSettleState();
        // The former place is read before this call and given up before the new one is recorded.
        // For a free worker the store passed is 0.
        Mall.RemoveSettleWorker(fromStore, chosen.Id, fromPos);
        Mall.SettleWorker(view.StoreId, chosen.Id, view.PosId);
        StoreManager.BringWorker(store, chosen.Id, view.PosId);
        CommonHideWorkerSettle();
    }
}
