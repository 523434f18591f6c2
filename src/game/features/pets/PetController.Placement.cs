/*
 * Two ways of placing a pet end in MovePet. The settle view starts from a store's place and asks
 * for a pet; the interact view starts from the shown pet and asks for a store, then, if that store
 * is full, for the pet to replace. The choices made so far are kept on the views, with 0 for none,
 * and each opening resets them before its confirm button reads them.
 */
namespace Wexo.Game;

// Placing pets in the mall's stores: a pet for a store's place, or a store for the pet on screen.
public sealed partial class PetController
{
    private const float LeastHungerFill = 0.1f;

    private static readonly Color HungryFill = Color.Parse("#faa884");
    private static readonly Color WellFedFill = Color.Parse("#7fe3a5");

    /// <summary>Puts a pet at a place. Whoever sat there roams from now on.</summary>
    private static void MovePet(PetInfo pet, uint storeId, uint posId)
    {
        // An unknown store or place ends the move before anything has changed, so no pet loses its
        // old place to a move that can't be finished.
        if (StoreManager.GetStoreData(storeId) is not { } store || !store.DicSettlePetId.TryGetValue(posId, out uint sitting)) return;
        if (sitting != 0)
        {
            Mall.RemoveSettlePet(storeId, posId, sitting);
            PersonManager.GetEntityPet(sitting)?.NotifyStart();
        }

        // Store 0 means that the pet has no place, so there is nothing to leave. Otherwise the old
        // place is freed before the new one is taken, or the pet would be listed in two stores.
        if (pet.GetSettleState() is (not 0 and var fromStore, var fromPos)) Mall.RemoveSettlePet(fromStore, fromPos, pet.Id);
        Mall.SettlePet(storeId, posId, pet.Id);
        PersonManager.GetEntityPet(pet.Id)?.NotifyStart();
    }

    /// <summary>
    /// Returns true when the move must stop, and has then told the player why. Callers ask this
    /// before MovePet, which doesn't check it itself.
    /// </summary>
    private static bool RefuseSameStore(PetInfo pet, uint storeId)
    {
        bool isThere = pet.GetSettleState().StoreId == storeId;
        if (isThere) Tips.ShowTips(MallTexts.PetAlreadyHere);
        return isThere;
    }

    private static void FillChoice(PlacementChoice row, View view, string icon, string name, Action choose)
    {
        row.ImgIcon.Sprite = view.GetSprite(icon);
        row.TmpName.Text = name;
        row.ObjSelect.Active = false;
        row.BtnClick.OnClick(choose);
    }

    private void WireSettle(UIPetSettleView view)
    {
        view.BtnClose.OnClick(CommonExit);
        view.BtnSure.OnClick(SettleConfirm);
    }

    private SettleStoreItem GetSettleStoreItem() => Interact.ListStoreItem.Add();

    private ReplacePetItem GetReplacePetItem() => Interact.ListReplacePetItem.Add();

    private void OnOpenPetSettleViewEvent(OpenPetSettleViewEvent open) => DisplayPetSettle(open.storeId, open.posId);

    /// <summary>
    /// Pet 0 and the hidden confirm button go together: the button appears with the first choice in
    /// ClickSettleInfo, so a choice from an earlier opening can't be confirmed.
    /// </summary>
    private void DisplayPetSettle(uint storeId, uint posId) => _uIPetSettleView.ShowLocked(view =>
    {
        (view.StoreId, view.PosId, view.SelectPetId) = (storeId, posId, 0);
        view.BtnSure.Node.Active = false;
        view.ListItem.Show(
            StoreManager.InPlacementOrder(Table<tPets>.TableKeys, Pets.BoughtBefor, store => store.DicSettlePetId.Values),
            CommonRefreshSettleItem);
    });

    /// <summary>
    /// Draws owned pets and those still to be bought. Everything that depends on ownership is set
    /// for both cases, and the store's name is emptied before the early return, so a row drawn
    /// again keeps nothing of its former state.
    /// </summary>
    private void CommonRefreshSettleItem(UIPetSettleInfo row, uint petId)
    {
        UIPetSettleView view = _uIPetSettleView.View;
        PetInfo? pet = Pets.GetPetInfo(petId);
        row.Config = Table<tPets>.Get(petId);
        FillChoice(row, view, row.Config.icon, LanguageUtility.ToWords(row.Config.name), () => ClickSettleInfo(petId));
        row.ImgBuf.Sprite = view.GetSprite(row.Config.bonusIcon);
        row.TmpIncome.Text = MallModel.PetBonusText(row.Config);
        row.BtnUnlock.OnClick(CommonExit, Sounds.None);
        row.BtnUnlock.Node.Active = pet is null;
        row.ImgFill.Node.Parent!.Active = row.ImgTag.Node.Active = pet is not null;
        row.ImgBg.Color = pet is null ? MallColors.NotOwned : MallColors.Owned;
        row.ImgIcon.Color = pet is null ? MallColors.NotOwned : Color.White;
        // Without a pet the comparison with null is false, so the mark is hidden. Further down it
        // also serves as the well-fed flag that picks the bar's colour and the mood picture.
        row.ObjUp.Active = pet?.GetHungerIndexByRate() > 0;
        row.TmpStore.Text = "";
        if (pet is null) return;

        uint storeId = pet.GetSettleState().StoreId;
        row.TmpStore.Text = StoreManager.PlaceName(storeId);
        row.ImgTag.Color = storeId == 0 ? MallColors.Free : MallColors.Placed;
        // The cast keeps the division from dropping its fraction. A hunger of 5 out of 100 gives
        // 0.05, which is raised to 0.1 so that a sliver of the bar remains visible.
        row.ImgFill.FillAmount = Math.Clamp((float)pet.Hunger / row.Config.max_hungry, LeastHungerFill, 1);
        row.ImgFill.Color = row.ObjUp.Active ? WellFedFill : HungryFill;
        row.ImgMood.Sprite = view.GetSprite(row.ObjUp.Active ? "petmoodHigh" : "petmoodLow");
    }

    private void ClickSettleInfo(uint petId)
    {
        UIPetSettleView view = _uIPetSettleView.View;
        if (petId == view.SelectPetId) return;

        view.SelectPetId = petId;
        view.BtnSure.Node.Active = true;
        // Rows are matched by the id in their Config, which CommonRefreshSettleItem must have set.
        foreach (UIPetSettleInfo row in view.ListItem) row.ObjSelect.Active = row.Config.id == petId;
    }

    private void SettleConfirm()
    {
        UIPetSettleView view = _uIPetSettleView.View;
        // A pet that isn't owned can be selected but has no PetInfo, so confirming it does nothing
        // and leaves the view open.
        if (Pets.GetPetInfo(view.SelectPetId) is not { } pet || RefuseSameStore(pet, view.StoreId)) return;

        MovePet(pet, view.StoreId, view.PosId);
        CommonExit();
        // Sent after the move, so that listeners who read the placements find the new one.
        EventEmitter.Emit(EventCollection.RefreshTmpStoreIncomeEvent);
    }

    private void WirePlacement(UIPetInteractView view)
    {
        view.BtnState.OnClick(DisplayStoreSelect);
        view.BtnSettleSure.OnClick(ConfirmSettle);
        view.BtnReplaceSure.OnClick(ConfirmReplace);
    }

    private void RefreshSettleStoreName()
    {
        uint storeId = ShownPet.GetSettleState().StoreId;
        Interact.TmpState.Text = StoreManager.PlaceName(storeId);
        Interact.BtnState.Node.At<Image>().Sprite = Interact.GetSprite(storeId == 0 ? "petIdle" : "petChange");
    }

    private void DisplayStoreSelect()
    {
        Interact.ObjStore.Node.Active = true;
        Interact.ListStoreItem.Show(StoreManager.OpenStores, GetSettleStoreItem, (row, store) =>
        {
            row.StoreId = store.Id;
            FillChoice(row, Interact, store.StorelevelConfig().icon, StoreManager.PlaceName(store.Id), () => SelectStore(store.Id));
        });
        // Drops the store chosen at an earlier opening and makes the confirm button unusable until
        // a row is clicked.
        SelectStore(0);
    }

    private void SelectStore(uint storeId)
    {
        Interact.SelectStoreId = storeId;
        Interact.BtnSettleSure.SetUsable(storeId != 0);
        foreach (SettleStoreItem row in Interact.ListStoreItem) row.ObjSelect.Active = row.StoreId == storeId;
    }

    /// <summary>
    /// A free place is taken at once, with the place id that the search hands out. Without one the
    /// store's pets are offered for replacement, and the move waits for ConfirmReplace.
    /// </summary>
    private void ConfirmSettle()
    {
        if (RefuseSameStore(ShownPet, Interact.SelectStoreId)) return;

        if (Mall.HasEmptyPetPosInStore(Interact.SelectStoreId, out uint posId)) MoveShownPet(posId);
        else if (StoreManager.GetStoreData(Interact.SelectStoreId) is { } full) DisplayPetReplace(full);
    }

    private void DisplayPetReplace(StoreData store)
    {
        Interact.ObjReplace.Node.Active = true;
        // Only the pet id needs a reset: ConfirmReplace tests it first, and ReplacePet sets it
        // together with the place, so an old place id is never used.
        Interact.SelectReplacePetId = 0;
        Interact.ListReplacePetItem.Show(store.DicSettlePetId, GetReplacePetItem, (row, place) =>
        {
            (row.PosId, row.PetId) = place;
            tPets pet = Table<tPets>.Get(row.PetId);
            // The click reads both ids from the row when it happens, so it follows whatever pair
            // the row holds by then.
            FillChoice(row, Interact, pet.icon, LanguageUtility.ToWords(pet.name), () => ReplacePet(row.PosId, row.PetId));
        });
    }

    private void ReplacePet(uint posId, uint petId)
    {
        (Interact.SelectReplacePosId, Interact.SelectReplacePetId) = (posId, petId);
        foreach (ReplacePetItem row in Interact.ListReplacePetItem) row.ObjSelect.Active = row.PetId == petId;
    }

    private void ConfirmReplace()
    {
        if (Interact.SelectReplacePetId == 0) Tips.ShowTips(MallTexts.SelectPet);
        else MoveShownPet(Interact.SelectReplacePosId);
    }

    /// <summary>
    /// Shared end of both paths in the interact view. MovePet sends away whoever sits at the place,
    /// so a free and an occupied one need no separate handling. The label is redrawn after the move
    /// because it reads the pet's new state.
    /// </summary>
    private void MoveShownPet(uint posId)
    {
        MovePet(ShownPet, Interact.SelectStoreId, posId);
        RefreshSettleStoreName();
        Interact.ObjReplace.Node.Active = Interact.ObjStore.Node.Active = false;
    }
}
