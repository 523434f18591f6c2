/*
 * Chooses which sign hangs over a store and wires its buttons. RefreshEntityUI clears the signs
 * and then shows what fits the state: level and income when open, a countdown while building, or
 * one of the locked signs. SetUpStore hands WireSigns to LoadCommon, and it ends with a first
 * refresh. The star and building refreshers do nothing while their own sign is hidden, so a sign
 * has to be switched on before it is filled.
 */
namespace Wexo.Game;

// What the signs over a store say, and what their buttons do.
public static partial class StoreManager
{
    public static void RefreshEntityUI(StoreEntity storeEntity)
    {
        if (storeEntity.Signs is not { } signs) return;

        StoreData store = storeEntity.StoreData;
        // The branches below only switch signs on, so whatever the previous state showed has to go
        // first.
        storeEntity.HideAllUI();
        storeEntity.RefreshStarAndBuildSkin();
        signs.BtnClick.Node.Active = store.IsOpen;
        string name = LanguageUtility.ToWords(store.StoretypeConfig().buildingTipsB);
        signs.TmpReview.Text = signs.TmpStarName.Text = signs.TmpToBuildName.Text = signs.TmpBuildName.Text = name;
        if (store.IsOpen)
        {
            RefreshLvlInfo(storeEntity);
            storeEntity.RefreshIncome();
        }
        else if (store.StoreState == BuildState.Building)
        {
            // A BuildTime of 0 keeps the sign hidden, and RefreshBuildingInfo then returns at
            // once; otherwise it would take 0 for an end long past and open the store.
            signs.Building.Active = store.BuildTime != 0;
            RefreshBuildingInfo(storeEntity);
        }
        else
        {
            ShowLocked(storeEntity, signs);
        }
    }

    public static void RefreshStarInfo(StoreEntity storeEntity)
    {
        if (storeEntity.Signs is not { Star.Active: true } signs) return;

        (uint stars, int needed) = (BagController.GetStarNum(), storeEntity.StoreData.StoretypeConfig().unlockStar);
        // The cast keeps the fraction: 30 stars of 40 fill 0.75, where whole-number division would
        // give 0.
        signs.SliderStar.Value = Maths.Clamp01((float)stars / needed);
        signs.TmpStarFill.Text = $"{stars}/{needed}";
        signs.TmpStarVal.Text = $"{needed}";
    }

    /// <summary>Counts the building time down, and opens the store at its end.</summary>
    public static void RefreshBuildingInfo(StoreEntity storeEntity)
    {
        if (storeEntity is not { Signs: { Building.Active: true } signs, StoreData: var store }) return;

        long left = store.BuildTime - DateTimeExtensions.NowSeconds();
        if (left <= 0)
        {
            // Hidden first, so that a further call returns at the check above instead of ending
            // the building again.
            signs.Building.Active = false;
            NotifyBuildStoreEnd(store.Id);
            return;
        }

        signs.TmpBuilding.Text = left.FormatNum();
        // With a buildingTime of 60 and 15 seconds left, the bar stands at 1 - 15/60 = 0.75.
        signs.SliderBuilding.Value = 1 - (float)left / store.StoretypeConfig().buildingTime;
    }

    public static void RefreshLvlInfo(StoreEntity storeEntity) => storeEntity.SetLvlUpState(storeEntity.StoreData.CanLevelUp);

    /// <summary>
    /// The first test that holds wins, so the order is the priority. A predecessor without a record
    /// counts as met, because the pattern fails on null.
    /// </summary>
    private static void ShowLocked(StoreEntity entity, StoreSigns signs)
    {
        tStoretype type = entity.StoreData.StoretypeConfig();
        if (!entity.IsOffered)
        {
            signs.Review.Active = true;
            signs.TmpReviewScene.Text = LanguageUtility.ToWords(type.buildingTipsA);
        }
        else if (GetStoreData(type.unlockOder) is { IsOpen: false })
        {
            signs.ObjPreUnLock.Active = true;
            signs.TmpPreUnLock.Text = LanguageUtility.ToWords(type.buildingTipsC);
        }
        else if (BagController.GetStarNum() < type.unlockStar)
        {
            signs.Star.Active = true;
            RefreshStarInfo(entity);
        }
        else
        {
            signs.Tobuild.Active = true;
            // The event object is shared, so the id is set right before each Emit.
            EventCollection.StoreCanUnlockEvent.storeId = type.id;
            EventEmitter.Emit(EventCollection.StoreCanUnlockEvent);
        }
    }

    private static void WireSigns(StoreEntity entity, StoreSigns signs)
    {
        uint id = entity.StoreData.Id;
        signs.BtnToBuild.OnPress(
            () =>
            {
                EventCollection.OpenStoreBuildEvent.storeId = id;
                EventEmitter.Emit(EventCollection.OpenStoreBuildEvent);
            },
            Sounds.None);
        signs.BtnFast.OnPress(
            () =>
            {
                EventCollection.OpenStoreFastBuildEvent.storeId = id;
                EventEmitter.Emit(EventCollection.OpenStoreFastBuildEvent);
            },
            Sounds.None);
        signs.BtnIncome.OnPress(() => CollectIncome(entity), Sounds.None);
        signs.BtnClick.OnTap(() =>
        {
            EventCollection.OpenStoreEvent.storeId = id;
            EventEmitter.Emit(EventCollection.OpenStoreEvent);
        });
        RefreshEntityUI(entity);
    }

    /// <summary>
    /// Below the cash limit the income is added before EmptyTill takes it off the store. At the
    /// limit nothing is added, and EmptyTill is handed to the tip instead of running here.
    /// </summary>
    private static void CollectIncome(StoreEntity entity)
    {
        AudioT.Play(Sounds.Button);
        entity.Signs?.Hand.Active = false;
        if (BagController.GetCashNum() >= BagController.GetCashLimit())
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(CommonTexts.CashAtLimit), EmptyTill);
            return;
        }

        BagController.AddItem(EAddWay.StoreOrder, ItemId.Cash, entity.StoreData.OrderCanTakeTotalIncome);
        EmptyTill();

        void EmptyTill()
        {
            Mall.TakeOrderTotalIncome(entity.StoreData.Id);
            entity.RefreshIncome();
        }
    }
}
