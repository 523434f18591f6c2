/*
 * Draws the information page of the current store and carries out its level-up. WireStaffSlots
 * adds the pet and worker slots, and later refreshes fill those same slots by index, so the wiring
 * has to come first. DisplayInfo redraws the whole page, while the pet and worker events redraw
 * their own slots and the header. RefreshLevelButton leaves the cost in the view;
 * LevelUpWithRewards charges it, hands out the bonuses, raises the level and redraws.
 */
namespace Wexo.Game;

// The information page: the store's level, its pets and its workers.
public sealed partial class MallController
{
    private const uint StaffSlots = 3;
    private const float WealthPopupDelay = 1;

    /// <summary>
    /// With 10 now and 15 next the gain reads +5%; at the top level both are equal, so no gain is
    /// added.
    /// </summary>
    private static string Rate(uint textId, int now, int next) =>
        LanguageUtility.Format(textId, now) + (next > now ? MallColors.Gain($" +{next - now}%") : "");

    private static tStorelevel? NextLevel(StoreData store) =>
        store.IsTopLevel ? null : StoreManager.GetStorelevelConfigByTypeAndLvl(store.Id, store.Lvl + 1);

    /// <summary>Raises a level that has been paid for, with all that follows from it in the records and the scene.</summary>
    private static void RaiseLevel(StoreData store)
    {
        // Has to come before the loop, which unlocks the dishes of whatever level config the store
        // holds at that moment.
        Mall.NotifyStoreLvlUp(store.Id);
        Mall.RefreshStoreIncomeBuf(store.Id);
        foreach (int dish in store.StorelevelConfig().unlockMenu) Mall.UnLockMenu((uint)dish, isSave: true);
        if (StoreManager.GetStoreEntity(store.Id) is not { } entity) return;

        entity.RefreshSkin();
        StoreManager.RefreshEntityUI(entity);
    }

    private void WireStaffSlots(UIStoreView view)
    {
        for (uint slot = 0; slot < StaffSlots; slot++)
        {
            // The handlers need their own copy: a for loop has one shared variable, which would
            // read 3 in all of them once the loop ends.
            uint posId = slot;
            StorePetItem pet = view.ListStorePetItem.Add();
            // Store and PetId are read at the press, so one wiring serves whichever store and pet
            // the slot shows by then.
            pet.BtnClick.OnPress(() => EventEmitter.Emit(new OpenPetSettleViewEvent { storeId = Store.Id, posId = posId }));
            pet.BtnHelp.OnPress(() => EventEmitter.Emit(new OpenStoreWorkerTipEvent { id = pet.PetId, isPet = true }));
            pet.BtnAward.OnPress(() =>
            {
                StoreViewExit();
                EventEmitter.Emit(new OpenPetInteractEvent { petId = pet.PetId });
            });

            StoreWorkerItem worker = view.ListStoreWorkerItem.Add();
            worker.BtnClick.OnPress(() => EventEmitter.Emit(new OpenWorkerSettleEvent { storeId = Store.Id, posId = posId }));
            worker.BtnHelp.OnPress(() => EventEmitter.Emit(new OpenStoreWorkerTipEvent { id = worker.WorkerId }));
        }
    }

    private void DisplayInfo()
    {
        RefreshStoreInfo();
        RefreshWorkerPet();
        RefreshWorkerPerson();
    }

    private void RefreshStoreInfo()
    {
        tStorelevel now = Store.StorelevelConfig();
        // Falls back to the current level at the top, which makes the comparison below the test
        // for it and removes the gains from both rates.
        tStorelevel next = NextLevel(Store) ?? now;
        bool isTop = next == now;
        SetIcon(Screen.ImgStore, next.icon);
        Screen.TmpLvl.Text = Level(next.level);
        Screen.TmpBuf.Text = Rate(MallTexts.IncomeRate, now.incomeRate, next.incomeRate);
        Screen.TmpCookBuf.Text = Rate(MallTexts.CookingRate, now.speedRate, next.speedRate);
        Screen.TmpLvlTip.Node.Active = Screen.TmpAward.Node.Active = !isTop;
        Screen.ObjTmpLvlMaxTip.Active = isTop;
        // The bonuses come from the current level, though the icon and number above preview the
        // next: LevelUpWithRewards pays what the level being left holds.
        Screen.TmpAwardStar.Text = $"{now.starBonus}";
        Screen.TmpAwardForbes.Text = $"{now.forbesBonus}";
        Screen.TmpMenuTip.Text = LanguageUtility.ToWords(isTop ? MallTexts.AllDishes : MallTexts.NewDishes);
        // At the top it lists the store type's whole menu in normal look; below it, the next
        // level's dishes, greyed and named ???.
        Screen.ListInfoMenuItem.Show(isTop ? Store.StoretypeConfig().Menu : next.unlockMenu.Select(id => (uint)id), GetInfoMenuItem, (item, dish) =>
        {
            SetIcon(item.ImgIcon, Table<tMenu>.Get(dish).icon);
            item.ImgIcon.Look = isTop ? Look.Normal : Look.Grey;
            item.Tmp.Text = isTop ? "" : "???";
        });
        RefreshLevelButton(isTop);
    }

    /// <summary>
    /// Exactly one of the three panels shows: maximum, stars missing, or cost. With enough stars
    /// but too little of the cost item, the cost shows and the button is unusable.
    /// </summary>
    private void RefreshLevelButton(bool isTop)
    {
        Screen.BtnLvlUp.SetUsable(Store.CanLevelUp);
        Screen.LvlUpRedDot.Active = Store.CanLevelUp;
        Screen.LvlUpObjMax.Active = isTop;
        Screen.LvlUpObjStar.Active = !isTop && !Store.HasStarsForNextLevel;
        Screen.LvlUpObjCost.Active = !isTop && Store.HasStarsForNextLevel;
        if (isTop) return;

        Screen.TmpStar.Text = $"{Store.StorelevelConfig().levelupStarneed}";
        (Screen.CostType, Screen.CostNum) = Store.LevelUpCost;
        Screen.TmpCost.Text = Grouped(Screen.CostNum);
        SetIcon(Screen.ImgCost, Table<tItem>.Get(Screen.CostType).icon);
    }

    private void LevelUpWithRewards()
    {
        // The level test stands first so that nothing is charged at the top, where
        // RefreshLevelButton returns before updating CostType and CostNum.
        if (Store.IsTopLevel || !BagController.TryPurchase(EPurchaseWay.StoreUp, Screen.CostType, Screen.CostNum)) return;

        // Kept before RaiseLevel changes the level, since the bonuses below belong to the level
        // being left.
        tStorelevel left = Store.StorelevelConfig();
        if (tGlobal.List(GlobalId.StoreLevelBonus) is [int item, int percent] && Dice.Range(0, 100) < percent)
        {
            BagController.AddItem(EAddWay.StoreLvlUp, (uint)item, 1, EShowType.FlyIcon, end: UICanvas.ScreenPointOf(Screen.BtnGo.Node));
        }

        if (left.starBonus > 0) BagController.AddItem(EAddWay.StoreLvlUp, ItemId.Star, (uint)left.starBonus);
        if (left.forbesBonus > 0) GrantWealth(left.forbesBonus);
        RaiseLevel(Store);
        DisplayInfo();
        CommonRefreshStore();
        RefreshRedDot();
    }

    /// <summary>
    /// The points are credited at once and the popup event follows after the delay, with the screen
    /// locked meanwhile. The view may be unloaded by then, hence the null check; the event is sent
    /// either way.
    /// </summary>
    private void GrantWealth(int points)
    {
        BagController.AddItem(EAddWay.StoreLvlUp, BagController.GetForbesSourceId(), (uint)points);
        Screen.ObjLock.Active = true;
        TimerMgr.StartTimeTick(WealthPopupDelay, _ =>
        {
            _uIStoreView.Loaded?.ObjLock.Active = false;
            EventEmitter.Emit(new ForbesEvent { num = points });
        });
    }

    private InfoMenuItem GetInfoMenuItem() => Screen.ListInfoMenuItem.Add();

    private void RefreshWorkerPet()
    {
        for (int pos = 0; pos < StaffSlots; pos++) FillPetSlot(Screen.ListStorePetItem[pos], (uint)pos);
    }

    private void RefreshWorkerPerson()
    {
        for (int pos = 0; pos < StaffSlots; pos++) FillWorkerSlot(Screen.ListStoreWorkerItem[pos], (uint)pos);
    }

    /// <summary>A pet came or went: its store's slots and the header that it adds to, if that store is on screen.</summary>
    private void OnRefreshStorePetEvent(RefreshStorePetEvent change)
    {
        if (!IsShowing(change.storeId)) return;

        RefreshWorkerPet();
        CommonRefreshStore();
    }

    private void OnRefreshStoreWorkerEvent(RefreshStoreWorkerEvent change)
    {
        if (!IsShowing(change.storeId)) return;

        RefreshWorkerPerson();
        CommonRefreshStore();
    }

    private void OnRefreshTmpStoreIncomeEvent()
    {
        if (_uIStoreView.IsShown && _store is not null) CommonRefreshStore();
    }

    private void FillPetSlot(StorePetItem slot, uint posId)
    {
        slot.PetId = Store.DicSettlePetId.GetValueOrDefault(posId);
        bool isTaken = slot.PetId != 0;
        slot.ImgIcon.Node.Active = slot.BtnHelp.Node.Active = slot.ImgSettle.Active = isTaken;
        slot.ObjAdd.Active = !isTaken;
        slot.BtnAward.Node.Active = GamePlayer.GetModel<PetModel>().GetPetInfo(slot.PetId) is { DicAwardItem.Count: > 0 };
        if (isTaken) SetIcon(slot.ImgIcon, Table<tPets>.Get(slot.PetId).icon);
    }

    /// <summary>
    /// A position is locked, free or taken. One missing from ListDutyState shows as locked even if
    /// a worker is recorded there, and its button stays disabled.
    /// </summary>
    private void FillWorkerSlot(StoreWorkerItem slot, uint posId)
    {
        slot.WorkerId = Store.DicWorkerInfo.GetValueOrDefault(posId);
        bool isUnlocked = Store.ListDutyState.Contains(posId);
        bool isTaken = isUnlocked && slot.WorkerId != 0;
        slot.BtnClick.Enabled = isUnlocked;
        slot.ObjLock.Active = !isUnlocked;
        slot.ObjAdd.Active = isUnlocked && !isTaken;
        slot.ImgIcon.Node.Active = slot.BtnHelp.Node.Active = slot.ImgSettle.Active = isTaken;
        if (isTaken) SetIcon(slot.ImgIcon, Table<tItem>.Get(slot.WorkerId).icon);
    }
}
