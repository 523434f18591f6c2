/*
 * Runs the line of customers at a beside building. PushToQueue adds a customer at the end or turns
 * it away, and UpdateQueue, which BesideEntity calls for an open building even outside working
 * hours, checks the line on each beat. A check sends help for the first waiting staff event,
 * matches the head of the line with free staff, then closes up gaps. Serving does not take the
 * customer off the list; RemoveQueue does that. InitInfo must come first, since Shop throws until
 * then.
 */
namespace Wexo.Game;

// Admits customers, hands them to free staff and to seats, and sends staff to their mishaps.
public sealed partial class BesideEntry
{
    private const int GrumblePercent = 10;

    private BesideEntity? _besideEntity;
    private QueueLine? _line;
    private RealTimeBeat _timer = new(1);
    /// <summary>
    /// Set by RemoveQueue and used up by the next check, so several departures in one beat cause a
    /// single walk forward.
    /// </summary>
    private bool _changeQueue;

    /// <summary>The queue, head first.</summary>
    [NotAuthored]
    public List<EntityEmployee> ListQueuePerson { get; } = new(16);

    [NotAuthored]
    public Seating Seating { get; } = new();

    private BesideEntity Shop => _besideEntity ?? throw new InvalidOperationException($"{Node.Path} has not been set up.");

    private QueueLine Line => _line ??= new QueueLine(Node);

    public void InitInfo(BesideEntity entity)
    {
        (_besideEntity, _line) = (entity, new QueueLine(Node));
        EventEmitter.Register<BesideFurEvent>(OnBesideFurEvent);
    }

    public void OnRelease() => EventEmitter.Unregister<BesideFurEvent>(OnBesideFurEvent);

    /// <summary>Looks at the queue at most once a second.</summary>
    public void UpdateQueue()
    {
        if (_timer.Take()) CheckQueueState();
    }

    public void PushToQueue(EntityEmployee person)
    {
        // With a lineLimit of 5 and 5 in line, the sixth is sent away and never enters the list.
        if (ListQueuePerson.Count >= Shop.tSurroundingType.lineLimit)
        {
            person.NotifyLeaveBeside();
            if (Dice.Range(0, 100) < GrumblePercent) person.Say(PeopleTexts.LineTooLong);
            return;
        }

        ListQueuePerson.Add(person);
        WalkToQueuePos(ListQueuePerson.Count - 1);
        person.NotifyBesideQueueWait();
    }

    public Vector3 GetQueuePos(int index) => Line.PointAt(index);

    /// <summary>
    /// The |= keeps the mark of an earlier removal when this person was not in the line.
    /// </summary>
    public void RemoveQueue(EntityEmployee person) => _changeQueue |= ListQueuePerson.Remove(person);

    public bool HasEmptyFurPos() => Seating.HasFree;

    /// <summary>Takes a free seat; when all are taken, the first is shared.</summary>
    public SingleFurPos? GetEmptySingleFurPos() => Seating.TakeFree() ?? Seating.Numbered(1);

    public void SetSingleFurPosEmpty(int singleFurPosIndex) => Seating.Free(singleFurPosIndex);

    public StaffEventPos? GetStaffEventPos(int rootHashCode) => Seating.StaffEventPosOf(rootHashCode);

    public void ResetPEServer(uint uid) => (PersonManager.GetEntityByUID(uid) as EntityPE)?.ServerQueueEmpolyeeUID = 0;

    protected override void OnDestroy() => OnRelease();

    private void OnBesideFurEvent(BesideFurEvent e)
    {
        // Each entry hears the furniture events of other buildings too, and furnishes only its
        // own.
        if (e.besideId == Shop.BesideRoomData.Id) Seating.Furnish(listPlaceFurs, e.hashCode, e.furId);
    }

    private void CheckQueueState()
    {
        SendHelp();
        if (ListQueuePerson is [var next, ..] && Seating.HasFree && !next.HasFlag(EntityFlag.besideOrder)) Serve(next);
        if (ListQueuePerson is [{ IsWaitingInLine: true } head, ..]) head.SetOrderWait(true);
        if (!_changeQueue) return;

        _changeQueue = false;
        ChangeQueuePos();
    }

    /// <summary>Every queued person walks to its point; those beyond the last point stay where they are.</summary>
    private void ChangeQueuePos()
    {
        for (int i = 0; i < Math.Min(ListQueuePerson.Count, Line.Length); i++) WalkToQueuePos(i);
    }

    private void SendHelp()
    {
        if (Shop.ListStaffEventEmployeeUID is not [var (uid, job), ..]) return;
        // An event that no longer exists counts as settled. One for which SendHelper returns false
        // stays first, is tried again at the next beat and holds back those behind it.
        bool isSettled = StaffEventLogic.GetStaffEventInfo(uid) is not { } info || PersonManager.SendHelper(info, (int)job);
        if (isSettled) Shop.ListStaffEventEmployeeUID.RemoveAt(0);
    }

    private void Serve(EntityEmployee customer)
    {
        // With no idle staff, the customer stays at the head and is tried again at a later beat.
        if (Shop.ListEntityPreson.OfType<EntityPE>().FirstOrDefault(staff => staff.IsPEEmptyState()) is not { } server) return;

        customer.LeaveCounter();
        (customer.PEServerSpeed, customer.PEServerUID) = (server.GetAtbValue(), server.UId);
        // The staff slot doubles as the counter's index, so the server's id must be in ListPEId;
        // otherwise IndexOf gives -1 and GetOrderPos has no such child.
        Vector3[] counter = Shop.GetOrderPos(Shop.BesideRoomData.ListPEId.IndexOf(server.Info.Id));
        customer.WalkStraightLeg(EntityFlag.gotoBesideOrderPos, counter[0], counter[1]);
        server.ServerQueueEmpolyeeUID = customer.UId;
        server.SayOneOf(Shop.tSurroundingType.stuffBubble);
    }

    /// <summary>A customer whose order the player has taken stays where it is.</summary>
    private void WalkToQueuePos(int position)
    {
        EntityEmployee customer = ListQueuePerson[position];
        if (!customer.HasFlag(EntityFlag.besideOrder)) customer.WalkStraightTo(Line.PointAt(position), Line.FaceAt(position));
    }
}
