namespace Wexo.Game;

// The couriers who wait at the counter. Places are local to the node of the persons on paths.
public sealed partial class StoreEntity
{
    private const float OffPlaceSquared = 0.5f;

    private readonly List<EntityDelivery> _listQueuePerson = [];
    private readonly List<EntityDelivery> _listPendingPerson = [];

    private IReadOnlyList<Node> QueuePlaces => Root.At("Queue").Children;

    /// <summary>True when a cooked order waits and nobody queues, so that the courier walks straight up to the counter.</summary>
    public bool IsCanDirectToHeadPos(EntityDelivery entity, out Vector3 queuePos)
    {
        bool isDirect = Mall.HasCanDeliverOrder(StoreData.Id) != 0 && _listQueuePerson.Count == 0;
        if (isDirect) entity.QueueIndex = 0;
        queuePos = isDirect ? PlaceAt(0) : GetQueuePos(entity);
        return isDirect;
    }

    /// <summary>The courier's place, after joining the end if need be. Those beyond the last place share it.</summary>
    public Vector3 GetQueuePos(EntityDelivery entity)
    {
        if (!_listQueuePerson.Contains(entity)) _listQueuePerson.Add(entity);
        entity.QueueIndex = Math.Min(_listQueuePerson.IndexOf(entity), QueuePlaces.Count - 1);
        return PlaceAt(entity.QueueIndex);
    }

    /// <summary>The others close up within a second.</summary>
    public void RemoveQueue(EntityDelivery entity)
    {
        if (_listPendingPerson.Contains(entity)) return;

        entity.RemoveFlag(EntityFlag.storeQueue);
        _listPendingPerson.Add(entity);
    }

    private Vector3 PlaceAt(int index) => PersonManager.OnPaths(QueuePlaces[index].Position);

    private void CheckQueueState()
    {
        foreach (EntityDelivery leaver in _listPendingPerson) _listQueuePerson.Remove(leaver);
        _listPendingPerson.Clear();
        if (_listQueuePerson is [var head, ..] && Vector3.DistanceSquared(head.Root.LocalPosition, PlaceAt(0)) >= OffPlaceSquared) RefreshQueuePos();
    }

    private void RefreshQueuePos()
    {
        foreach (EntityDelivery courier in _listQueuePerson.Take(QueuePlaces.Count)) courier.NotifyMoveLocalPos(GetQueuePos(courier));
    }
}
