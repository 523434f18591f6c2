/*
 * Drives a courier through one order as a chain of legs. FollowPath starts a leg under a flag, and
 * OnPathEnd uses that flag to choose the next: car park, store, queue, door, car park again and
 * out. In the queue, OnMoveEnd and the two order events decide between delivering and giving up.
 * The store and the order are kept as ids and looked up at each use, so either may be gone by
 * then.
 */
namespace Wexo.Game;

/// <summary>A courier: rides to the car park, queues at a store, carries one order to the tower's door and rides off.</summary>
public sealed partial class EntityDelivery : EntityPerson
{
    private const int NotQueued = -1;

    /// <summary>
    /// Former parent of the camera anchor while the anchor rides on this courier; null means no
    /// follow is on.
    /// </summary>
    private Node? _parentNode;

    public uint OrderId { get; private set; }

    public uint StoredId { get; private set; }

    public bool OrderProductFinish { get; private set; }

    public int QueueIndex { get; set; } = NotQueued;

    private OrderInfo? Order => GamePlayer.GetModel<MallModel>().GetOrderInfo(OrderId);

    private StoreEntity? Store => StoreManager.GetStoreEntity(StoredId);

    /// <summary>The store's own paths; null when it has no record.</summary>
    private (int ToStore, int ToDoor, int ToCarPark)? Routes =>
        StoreManager.GetStoreData(StoredId)?.StoretypeConfig().pathType is [int toStore, int toDoor, int toCarPark]
            ? (toStore, toDoor, toCarPark)
            : null;

    public override void OnInit()
    {
        base.OnInit();
        EventEmitter.Register<OrderTimeOverEvent>(OnOrderTimeOverEvent);
        EventEmitter.Register<OrderFinishEvent>(OnOrderFinishEvent);
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Walk(), new State_Path(), new State_Move());

    public override void OnRelease()
    {
        base.OnRelease();
        RemoveGuideCameraFollow();
        OrderId = StoredId = 0;
        EventEmitter.Unregister<OrderTimeOverEvent>(OnOrderTimeOverEvent);
        EventEmitter.Unregister<OrderFinishEvent>(OnOrderFinishEvent);
    }

    public override void OnPathEnd()
    {
        // RemoveFlag both tests and clears, so the end of a leg is handled once. Legs back to the
        // car park are not tested here and fall to the last branch, which sends the courier away.
        if (RemoveFlag(EntityFlag.initToParkinglot)) NotifyParkinglotToStore();
        else if (RemoveFlag(EntityFlag.ParkinglotToStore)) NotifyStoreStartQueue();
        else if (RemoveFlag(EntityFlag.StoreToDoor)) NotifyGetOfficeInfo();
        else if (RemoveFlag(EntityFlag.ParkinglotToLeave)) PersonManager.SetPosOutScreen(this);
        else NotifyParkinglotToLeave();
    }

    public override void OnMoveEnd()
    {
        // Set by GiveUp: this move led out of the queue, so the courier walks back instead of
        // waiting.
        if (RemoveFlag(EntityFlag.toStoreQueueStartPos))
        {
            NotifyQueuePosToParkingLot();
            return;
        }

        // The order may have been cooked, or have expired, while the courier was still on the way.
        if (OrderProductFinish) FinishOrderInQueueState();
        else if (Order is null or { orderState: OrderState.Expired }) GiveUp();
        else WaitInQueue();
    }

    public void NotifyInitToParkinglot(uint storeId, uint orderId)
    {
        Root.Name = $"StoreId={storeId} OrderId={orderId}";
        (StoredId, OrderId, QueueIndex) = (storeId, orderId, NotQueued);
        // Needs the ids set above. An order already cooked may have had its finish event before
        // this courier took it on.
        OrderProductFinish = Order is { orderState: OrderState.Cooked };
        RemoveFlag(EntityFlag.outScene);
        FollowPath(EntityFlag.initToParkinglot, (int)EStorePath.InitToParkinglot);
        if (Order is { guideOrder: true }) StartGuideCameraFollow();
    }

    public void NotifyParkinglotToStore()
    {
        if (Routes is { } routes) FollowPath(EntityFlag.ParkinglotToStore, routes.ToStore);
    }

    public void NotifyStoreStartQueue()
    {
        if (Store is not { } store) return;

        AddFlag(EntityFlag.storeQueue);
        store.IsCanDirectToHeadPos(this, out Vector3 place);
        NotifyMoveLocalPos(place);
    }

    /// <summary>
    /// Uses ForceState because SetState ignores a request for the current state, and a courier
    /// already moving would miss its new place.
    /// </summary>
    public void NotifyMoveLocalPos(Vector3 position) => ForceState(StateType.Move, position);

    public void NotifyQueuePosToParkingLot()
    {
        if (Routes is { } routes) FollowPath(EntityFlag.storeQueuePosToParkinglot, routes.ToStore);
    }

    public void NotifyStoreToParkinglot()
    {
        if (Routes is { } routes) FollowPath(EntityFlag.StoreToParkinglot, routes.ToCarPark);
    }

    public void NotifyParkinglotToLeave()
    {
        // With the ids cleared, late events for the old order no longer match this courier.
        OrderId = StoredId = 0;
        FollowPath(EntityFlag.ParkinglotToLeave, (int)EStorePath.ParkinglotToLeave);
    }

    public void NotifyQueueTalkPop() => RemarkFrom(GlobalId.CourierLines);

    private void WaitInQueue()
    {
        SetSpriteFlip(false);
        SetState(StateType.Idle);
    }

    private void FinishOrderInQueueState()
    {
        LeaveQueue();
        NotifyDeliver();
    }

    private void GiveUp()
    {
        // Checked before anything is changed: without a route or a path the courier keeps its
        // place in the queue.
        if (Routes is not { } routes || StoreManager.GetPath((EStorePath)routes.ToStore) is not { } path) return;

        LeaveQueue();
        AddFlag(EntityFlag.toStoreQueueStartPos);
        // The last waypoint of the way in, from which the walk back starts.
        NotifyMoveLocalPos(PersonManager.OnPaths(path.Waypoints[^1].Position));
    }

    private void LeaveQueue()
    {
        Store?.RemoveQueue(this);
        QueueIndex = NotQueued;
        RemoveGuideCameraFollow();
    }

    private void OnOrderFinishEvent(OrderFinishEvent finished)
    {
        if (finished.orderId != OrderId) return;

        OrderProductFinish = true;
        // Acts now only if the courier stands in the queue; if it is still moving, OnMoveEnd finds
        // OrderProductFinish set and finishes then.
        if (HasFlag(EntityFlag.idle) && HasFlag(EntityFlag.storeQueue)) FinishOrderInQueueState();
    }

    private void OnOrderTimeOverEvent(OrderTimeOverEvent expired)
    {
        if (expired.storeId == StoredId && expired.orderId == OrderId && HasFlag(EntityFlag.storeQueue)) GiveUp();
    }

    private void StartGuideCameraFollow()
    {
        if (FloorController._capsuleTrans.IfAlive() is not { } anchor) return;

        Camera.Main?.Size = Camera2DFollow.size_defaultVal;
        FloorController.TransFlollowTarget = Root;
        // Must be read before SetParent, which makes the courier's own node the parent.
        _parentNode = anchor.Parent;
        anchor.SetParent(Root);
        anchor.LocalPosition = Vector3.Zero;
    }

    private void RemoveGuideCameraFollow()
    {
        // LeaveQueue and OnRelease both come here; a repeated call stops at this test, so the
        // removal event is emitted once per follow.
        if (_parentNode is null) return;

        FloorController.TransFlollowTarget = null;
        FloorController._capsuleTrans.IfAlive()?.SetParent(_parentNode.IfAlive(), keepWorld: true);
        _parentNode = null;
        EventEmitter.Emit(EventCollection.DeliveryCameraFollowRemoveEvent);
    }
}
