/*
 * Posts a worker at a store's counter and moves them between there and off screen as shifts
 * change. RefreshSettleInfo must run first, since SetWorkPosNow and State_Product use the position
 * and facing it stores. CallForShift then sets the duty and way flags, Commute starts the path,
 * and OnPathEnd settles the worker through SetWorkPosNow.
 */
namespace Wexo.Game;

/// <summary>A cook behind one counter of a store.</summary>
public sealed class EntityStoreWorker : EntityPerson
{
    private const string WorkerCanvas = "StoreWorker_Node/Canvas";

    /// <summary>The counter, in the coordinates of the mall persons' node.</summary>
    private Vector3 StoreWorkPos;

    public uint WorkerId { get; private set; }

    public uint StoreId { get; private set; }

    public uint PosId { get; private set; }

    /// <summary>The dish being cooked; 0 for none.</summary>
    public uint MenuId { get; set; }

    public StoreEntity? StoreEntity { get; private set; }

    /// <summary>
    /// Local to the counter, so an X above 0 means that the worker faces right.
    /// </summary>
    public Vector3 StoreWorkFace { get; private set; }

    public Node ObjProduct => field ??= Root.At($"{WorkerCanvas}/Product");

    public Image ImgFill => field ??= ObjProduct.At<Image>("ImgFill");

    public override void OnInit()
    {
        // Does not go through base.OnInit, which would take a bubble on the Person_Node canvas.
        CommonEntityPersonInit();
        AllocOwnBubble(WorkerCanvas);
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Path(), new State_Move(), new State_Product());

    /// <summary>
    /// Duty decides here, not the way walked, so a call that came during the walk still counts.
    /// </summary>
    public override void OnPathEnd() => SetWorkPosNow(HasFlag(EntityFlag.onDuty));

    public void NotifySetWorkInfo(uint workerId) => WorkerId = workerId;

    public void RefreshSettleInfo(uint storeId, uint posId)
    {
        (StoreId, PosId, StoreEntity) = (storeId, posId, StoreManager.GetStoreEntity(storeId));
        if (StoreEntity?.Root.At("DutyPos").Children is not { } counters) return;

        // Positions count from 0: with three counters, posId 2 takes the third and posId 3 falls
        // back to the first.
        Node counter = counters.ElementAtOrDefault((int)posId) ?? counters[0];
        Root.SetParent(PersonManager.DeliveryTrans);
        (StoreWorkPos, StoreWorkFace) = (counter.Position, counter.At("face").LocalPosition);
    }

    public void SetWorkPosNow(bool onduty)
    {
        RemoveFlags(EntityFlag.storeworker_toStore, EntityFlag.storeworker_leaveStore);
        SetOnDuty(onduty);
        if (!onduty)
        {
            PersonManager.SetPosOutScreen(this);
            return;
        }

        ForceState(StateType.Product);
        Root.Position = StoreWorkPos;
    }

    /// <summary>Tells the worker that the store opens or closes. False if they are on that way already.</summary>
    public bool CallForShift(bool onduty)
    {
        SetOnDuty(onduty);
        EntityFlag way = onduty ? EntityFlag.storeworker_toStore : EntityFlag.storeworker_leaveStore;
        if (HasFlag(way)) return false;

        // Clears the opposite way, so a worker called back while leaving holds only
        // storeworker_toStore.
        RemoveFlags(EntityFlag.storeworker_toStore, EntityFlag.storeworker_leaveStore);
        AddFlag(way);
        return true;
    }

    public void Commute(int pathId)
    {
        // Without a way flag, as after SetWorkPosNow, no walk starts.
        if (HasAnyFlag(EntityFlag.storeworker_toStore, EntityFlag.storeworker_leaveStore)) ForceState(StateType.Path, pathId);
    }

    public void NotifyEmptyTalkPop() => RemarkFrom(GlobalId.IdleWorkerLines);

    private void SetOnDuty(bool onduty)
    {
        if (onduty)
        {
            AddFlag(EntityFlag.onDuty);
            RemoveFlag(EntityFlag.outScene);
            SetLightIgnore(true);
            return;
        }

        RemoveFlag(EntityFlag.onDuty);
        ResumeLightColorImmediatly();
    }
}
