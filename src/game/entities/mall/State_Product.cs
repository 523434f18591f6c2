/*
 * Runs the counter work of an EntityStoreWorker. Each update asks the store for a dish when MenuId
 * is 0, steps the cooking countdown while there is one, and otherwise steps the idle countdown
 * towards the next remark. The current dish lives in the worker's MenuId, while both countdowns
 * live here.
 */
namespace Wexo.Game;

/// <summary>A store worker at the counter: cooks the store's dishes one by one, and chats when there are none.</summary>
public sealed class State_Product() : PersonState<EntityStoreWorker>(StateType.Product)
{
    private const float GuidedSeconds = 5;

    private static readonly Color HeldUp = new(1, 0, 0);

    private Countdown _cooking;
    private Countdown _idle;

    public override void OnUpdate(float dt)
    {
        if (Person.StoreEntity is not { } store) return;

        // Off duty no new dish is taken, but one under way is still finished.
        if (Person.MenuId == 0 && Person.HasFlag(EntityFlag.onDuty)) RequestProduct(store);
        if (Person.MenuId != 0) ProductLogic(store, dt);
        else if (_idle.Step(dt)) Chat();
    }

    protected override void Enter()
    {
        Person.AddFlag(EntityFlag.work);
        Person.SetSpriteFlip(Person.StoreWorkFace.X > 0);
        // Leaves MenuId and _cooking alone, so a dish interrupted by a state change goes on from
        // where it stopped.
        Rest();
    }

    protected override void Exit() => Person.RemoveFlag(EntityFlag.work);

    private void RequestProduct(StoreEntity store)
    {
        if (store.GetProductId() is not 0 and var dish) NotifyProduct(store, dish);
    }

    private void NotifyProduct(StoreEntity store, uint dish)
    {
        Person.MenuId = dish;
        Person.ObjProduct.Active = true;
        _cooking = new Countdown(store.GuideOrder ? GuidedSeconds : Table<tMenu>.Get(dish).cookTime);
    }

    private void ProductLogic(StoreEntity store, float dt)
    {
        int bonus = StoreManager.GetProductSpeedUpByAd()
            + Table<tShopworker>.Get(Person.WorkerId).cookingSpeed
            + store.StoreData.StorelevelConfig().speedRate;
        float holdUp = StoreManager.GetProductDeBufVal(Person.StoreId);
        // The bonus is in percent, the hold-up a fraction: 50 and 0.25 give 1.25, so 2 seconds
        // count as 2.5.
        bool isDone = _cooking.Step(dt * (1 + bonus / 100f - holdUp));
        Person.PlayAni(EPersonAni.cook);
        Person.ImgFill.FillAmount = _cooking.Progress;
        Person.ImgFill.Color = holdUp > 0 ? HeldUp : Color.White;
        if (!isDone) return;

        (uint dish, Person.MenuId, Person.ObjProduct.Active) = (Person.MenuId, 0u, false);
        Rest();
        // MenuId is 0 by now, hence the saved id.
        store.NotifyFinishSingleProduct(dish);
    }

    private void Chat()
    {
        Person.NotifyEmptyTalkPop();
        Rest();
    }

    private void Rest()
    {
        Person.PlayAni(EPersonAni.idle);
        _idle = new Countdown(tGlobal.Value(GlobalId.IdleWorkerSeconds));
    }
}
