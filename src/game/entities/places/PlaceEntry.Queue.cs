/*
 * Shares out a room's seats and keeps the employees without one in ListQueuePerson, in order of
 * arrival. A newcomer enters through IsCanDirectToFurPos, which either reserves a seat at once or
 * answers with a queue point. Later, UpdateQueue gives a free seat to the head of the queue and
 * moves the others up. Seats and moves are announced as events, while the seats themselves are
 * kept by Seating and fill up as furniture events arrive after InitInfo.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wexo.Game;

// Who gets which seat, and who waits where.
public sealed partial class PlaceEntry
{
    private QueueLine? _line;
    private RealTimeBeat _timer = new(1);

    [NotAuthored]
    public string RoomName { get; set; } = "";

    [NotAuthored]
    public List<uint> ListQueuePerson { get; } = new(16);

    [NotAuthored]
    public Seating Seating { get; } = new();

    public Vector3 GetLocationPos => (location ?? Node).Position;

    public Vector3 GetLocationFace => (location ?? Node).Children[0].Position;

    /// <summary>
    /// Built on first use if somebody asks before InitInfo, which builds it afresh. QueueLine reads
    /// the points once, so nodes moved later do not move the queue.
    /// </summary>
    private QueueLine Line => _line ??= new QueueLine(Node);

    public void InitInfo()
    {
        _line = new QueueLine(Node);
        EventEmitter.Unregister<PlaceNewFurEvent>(OnPlaceNewFurEvent);
        EventEmitter.Register<PlaceNewFurEvent>(OnPlaceNewFurEvent);
    }

    public void OnPlaceNewFurEvent(PlaceNewFurEvent e)
    {
        if (e.roomName == RoomName) Seating.Furnish(listPlaceFurs, e.hashCode, e.furId);
    }

    /// <summary>Seats at most one queued person a second.</summary>
    public void UpdateQueue()
    {
        if (_timer.Take()) CheckQueueState();
    }

    /// <summary>Sends a newcomer straight to a seat, unless somebody waits, none is free or the room is broken: then it queues.</summary>
    public bool IsCanDirectToFurPos(uint uid, uint brokenId, out Vector3 queuePos)
    {
        queuePos = Vector3.Zero;
        // The seat test must stay last: it reserves the seat it finds, so a refusal after it would
        // leave a seat taken with nobody sent there.
        if (ListQueuePerson.Count == 0 && brokenId == 0 && GetEmptySingleFurPos(out SingleFurPos? seat))
        {
            SendToSeat(uid, seat);
            return true;
        }

        queuePos = GetQueuePos(uid);
        return false;
    }

    /// <summary>Joins the queue if need be.</summary>
    public Vector3 GetQueuePos(uint uid)
    {
        if (!ListQueuePerson.Contains(uid)) ListQueuePerson.Add(uid);
        return Line.PointAt(ListQueuePerson.IndexOf(uid));
    }

    public void LeaveQueue(uint uid)
    {
        if (ListQueuePerson.Remove(uid)) CloseRanks();
    }

    public bool HasEmptyFurPos() => Seating.HasFree;

    /// <summary>
    /// Reserves as well as finds: the seat is no longer free on return, so the caller must send
    /// somebody there or release it through SetSingleFurPosEmpty.
    /// </summary>
    public bool GetEmptySingleFurPos([NotNullWhen(true)] out SingleFurPos? seat) => (seat = Seating.TakeFree()) is not null;

    public StaffEventPos? GetStaffEventPos(int rootHashCode) => Seating.StaffEventPosOf(rootHashCode);

    public SingleFurPos? GetSingleFurPos(int index) => Seating.Numbered(index);

    public void SetSingleFurPosEmpty(int index) => Seating.Free(index);

    protected override void OnDestroy() => EventEmitter.Unregister<PlaceNewFurEvent>(OnPlaceNewFurEvent);

    private void CheckQueueState()
    {
        if (ListQueuePerson.Count > 0 && GetEmptySingleFurPos(out SingleFurPos? seat)) RefreshQueueState(seat);
    }

    /// <summary>The head of the queue takes the seat, and the others move up.</summary>
    private void RefreshQueueState(SingleFurPos seat)
    {
        uint head = ListQueuePerson[0];
        ListQueuePerson.RemoveAt(0);
        SendToSeat(head, seat);
        CloseRanks();
    }

    private void SendToSeat(uint uid, SingleFurPos seat)
    {
        EmployeeToPlaceFurPosEvent call = EventCollection.employeeToPlaceFurPosEvent;
        (call.entityUID, call.singleFurPos, call.ePlaceType) = (uid, seat, placeType);
        EventEmitter.Emit(call);
    }

    private void CloseRanks()
    {
        RefresPlaceQueueEvent move = EventCollection.refresPlaceQueueEvent;
        // With 3 points and 5 waiting, only the first 3 are told to move, as the others already
        // stand on the last point. The same event object is refilled for each person, so a handler
        // must read its values before it returns.
        for (int i = 0; i < Math.Min(ListQueuePerson.Count, Line.Length); i++)
        {
            (move.entityUID, move.pos, move.face) = (ListQueuePerson[i], Line.PointAt(i), Line.FaceAt(i));
            EventEmitter.Emit(move);
        }
    }
}
