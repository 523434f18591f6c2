/*
 * Ties an employee to its saved record and runs its routine. OnInit loads the record and registers
 * the event handlers that OnRelease takes off again. OnUpdate steps the beside logic on each call,
 * makes the behaviour, queue, mood and menu checks on a beat of one real second, and writes mood
 * and triggers to the record every two minutes. Replacement and friendship go out as events,
 * experience through the company model.
 */
namespace Wexo.Game;

/// <summary>One employee of a tenant company: works at its desk, and leaves it for places, shops and home.</summary>
public sealed partial class EntityEmployee : EntityPerson
{
    private const float SaveSeconds = 120;

    /// <summary>
    /// Not readonly: Take changes the struct, and on a readonly field it would change a copy. A
    /// long gap gives one pass, not several: after 3.5 seconds Take is true once and counts afresh
    /// from then.
    /// </summary>
    private RealTimeBeat _timer = new(1);
    private RealTimeBeat _saveTimer = new(SaveSeconds);

    public uint EmployeeId { get; set; }

    /// <summary>The employee waiting to take this one's desk; 0 for none.</summary>
    public uint ChangeEmplpoyeeId { get; set; }

    public uint CompanyId { get; set; }

    /// <summary>The saved record; set at registration.</summary>
    public EmployeeData EmployeeData { get; private set; } = new();

    private static CompanyModel Companies => GamePlayer.GetModel<CompanyModel>();

    private static FloorModel Floor => GamePlayer.GetModel<FloorModel>();

    private static RoomModel Rooms => GamePlayer.GetModel<RoomModel>();

    private static CompanyMailModel Mail => GamePlayer.GetModel<CompanyMailModel>();

    public override void OnInit()
    {
        base.OnInit();
        Root.Name = $"{Root.Name}_{UId}";
        _saveTimer.Restart();
        // CompanyId and FurIndex must be filled in by now, as they are the key to the record.
        EmployeeData = Companies.GetEmployeeByFurInfo(CompanyId, FurIndex.Category, FurIndex.Index);
        EmployeeId = EmployeeData.EmployeeId;
        InitMood();
        ResetTriggerCounter();
        EventEmitter.Register<EmployeeToPlaceFurPosEvent>(ToPlaceFurPos);
        EventEmitter.Register<RefresPlaceQueueEvent>(RefresPlaceQueue);
        EventEmitter.Register<EmployeeTreeHoleEvent>(OnEmployeeTreeHoleEvent);
        EventEmitter.Register<EmployeeWorkStatePopEvent>(OnEmployeeWorkStatePopEvent);
        EventEmitter.Register<ChangeSkinEvent>(OnChangeSkinEvent);
    }

    /// <summary>
    /// SetState finds a state by its type among those added here; a request for a type that was not
    /// added changes nothing and is logged the first time.
    /// </summary>
    public override void InitState() => AddStates(
        new State_Idle(), new State_Walk(), new State_Work(), new State_BesideOrder(), new State_Interact(), new State_BesideInteract(),
        new State_StaffWait(), new State_StaffExcute());

    public override void OnUpdate(float dt)
    {
        // Off the scene neither decisions nor saving take place, though Update still runs the
        // current state after this returns.
        if (HasFlag(EntityFlag.outScene)) return;
        LoopBesideWaitLogic();
        if (_timer.Take())
        {
            ChooseBehavior();
            GiveUpHopelessQueue();
            UpdateHighMood();
            UpdateMenuTimers();
        }

        if (!_saveTimer.Take()) return;
        EmployeeData.mood = Mood;
        // An empty counter leaves the record's earlier trigger as it is.
        if (_triggerCounter.Count > 0) EmployeeData.trigger = _triggerCounter;
    }

    public override void NotifyDutyState(int state)
    {
        base.NotifyDutyState(state);
        CommonReleaseMenu();
    }

    public override void DropErrands()
    {
        if (HasFlag(EntityFlag.staffEvent))
        {
            RemoveFlag(EntityFlag.work);
            CloseStaffEvent();
        }

        EndBesideVisit();
        EndPlaceVisit();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        CommonReleaseMenu();
        Eft_HighMood(false);
        RemoveTreeHold();
        // Mirrors the registrations in OnInit; a handler left registered would go on being called
        // for a released employee.
        EventEmitter.Unregister<EmployeeToPlaceFurPosEvent>(ToPlaceFurPos);
        EventEmitter.Unregister<RefresPlaceQueueEvent>(RefresPlaceQueue);
        EventEmitter.Unregister<EmployeeTreeHoleEvent>(OnEmployeeTreeHoleEvent);
        EventEmitter.Unregister<EmployeeWorkStatePopEvent>(OnEmployeeWorkStatePopEvent);
        EventEmitter.Unregister<ChangeSkinEvent>(OnChangeSkinEvent);
    }

    /// <summary>Asks the scene to put another employee at this one's desk.</summary>
    public void CallReplacement(uint newEmployeeId)
    {
        CallNewEmployeeReplaceEvent call = EventCollection.CallNewEmployeeReplaceEvent;
        (call.roomName, call.oldEmployeeUID, call.newEmployeeId) = (RoomName, UId, newEmployeeId);
        EventEmitter.Emit(call);
    }

    public void AddFriendVal(EnumDefine.FriendPlusCondtion condition, int subject, int level)
    {
        AddFriendValEvent gain = EventCollection.AddFriendValEvent;
        (gain.condtion, gain.employeeId, gain.values) = (condition, EmployeeId, [subject, level]);
        EventEmitter.Emit(gain);
    }

    /// <summary>Gives experience to whoever rents the employee's room now.</summary>
    public void AddExpToTenant(int exp, EAddWay way)
    {
        // A room without data gives tenant 0, and experience is added only if a company record is
        // found for the tenant.
        uint tenant = Rooms.GetRoomData(RoomName)?.CompanyId ?? 0;
        if (Companies.GetCompanyData(tenant) is { } company) Companies.AddCompanyExp(company, exp, way);
    }
}
