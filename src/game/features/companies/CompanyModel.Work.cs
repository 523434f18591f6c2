/*
 * Drives the tenants' daily life from Loop_UpdateLogic, which takes each room through contract and
 * duty, then service hours, then experience. Duty changes pass through ChangeDuty, which speaks up
 * only when the state really switches. While a company is at work, Work counts down to its next
 * comments and draws an employee for a staff event. CheckCompanyExpState decides whether a room
 * earns and gives the reason. The two person lists are scratch space, refilled for each draw, and
 * hold nothing between calls.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The one-second loop: contracts running out, working hours, comments and experience.
public sealed partial class CompanyModel
{
    private const int PassesBetweenSaves = 30;

    /// <summary>
    /// The key tells whether experience is gained and the value why; of these answers, only
    /// _default has true.
    /// </summary>
    private static readonly KeyValuePair<bool, int> _noCompany = new(false, RoomExpState.NoCompany);
    private static readonly KeyValuePair<bool, int> _offdutyCompany = new(false, RoomExpState.OffDuty);
    private static readonly KeyValuePair<bool, int> _isBrokenRoom = new(false, RoomExpState.Broken);
    private static readonly KeyValuePair<bool, int> _lvlMaxCompany = new(false, RoomExpState.LastLevel);
    private static readonly KeyValuePair<bool, int> _isFullContract = new(false, RoomExpState.ContractOver);
    private static readonly KeyValuePair<bool, int> _isCleanRoom = new(false, RoomExpState.Dirty);
    private static readonly KeyValuePair<bool, int> _default = new(true, RoomExpState.Working);

    private readonly List<EntityEmployee> _tempStaffList = [];
    private readonly List<EntityPerson> _tempList = [];
    private int _timer;

    public void Loop_UpdateLogic()
    {
        foreach (var room in Rooms)
        {
            // Null for a room without a tenant; the two company steps then return at once, while
            // the service room check needs no company.
            var company = GetCompanyData(room.CompanyId);
            CheckCompanyState(room, company);
            CheckManagerRoomOnWork(room);
            UpdateCompanyExp(room, company);
        }

        // Passes 1 to 29 return here; the 30th resets the counter and saves.
        if (++_timer < PassesBetweenSaves) return;

        _timer = 0;
        Save();
    }

    public bool CheckCompanyWorkState(uint companyId) => GetCompanyData(companyId) is { } company && CheckCompanyWorkState(company);

    /// <summary>The game clock is within the company's hours, both ends included. Hours never wrap midnight.</summary>
    public bool CheckCompanyWorkState(EnterpriseData company)
    {
        var config = company.Config();
        long[] time = GameTimeManager.GetCurrGameTime();
        // Times are compared as minutes since midnight, so 9:30 is 570. With hours from 9:00 to
        // 18:00, 540 to 1080, a company still works at 18:00 but not at 18:01.
        long minute = Minutes(time[0], time[1]);
        return minute >= Minutes(config.starWork[0], config.starWork[1]) && minute <= Minutes(config.endWork[0], config.endWork[1]);
    }

    /// <summary>Whether the room's company gains experience now, and the <see cref="RoomExpState"/> that says why.</summary>
    public KeyValuePair<bool, int> CheckCompanyExpState(RoomData room)
    {
        // The order picks the reason when several apply: a company at its last level in a broken
        // room reports LastLevel. The cleaning types come before IsRoomBroken so that they are
        // reported as Dirty even where that test would hold too.
        if (GetCompanyData(room.CompanyId) is not { } company) return _noCompany;
        if (IsCompanyLvlMax(company.Id)) return _lvlMaxCompany;
        if (!CheckCompanyWorkState(company)) return _offdutyCompany;
        if ((EBrokenType)room.BrokenId is EBrokenType.PlaceClean or EBrokenType.OfficeClean) return _isCleanRoom;
        if (RoomController.IsRoomBroken(room)) return _isBrokenRoom;
        return IsCompanyInContract(company.Id) ? _default : _isFullContract;
    }

    public void CheckCompanyState(RoomData room, EnterpriseData? company)
    {
        if (company is null) return;

        if (!IsCompanyInContract(company.Id))
        {
            // Runs on each pass while the contract is over, so it must bear being repeated; the
            // list below limits only the redraw to one.
            Data.EndContract(company.Id);
            if (!_listNotifyContractFull.Contains(company.Id))
            {
                _listNotifyContractFull.Add(company.Id);
                RefreshRoom(room.RoomName);
            }
        }

        bool isWorking = CheckCompanyWorkState(company);
        int state = isWorking ? DutyState.OnDuty : DutyState.OffDuty;
        // True only on a switch, so the pops are cleared when a shift starts or ends and not every
        // second.
        if (ChangeDuty(room, company.Id, state)) PersonManager.ClearEmployeeWorkStatePop(company.Id);
        if (isWorking) Work(room);
    }

    /// <summary>Puts the manager room, the power room and the toilets on and off duty.</summary>
    public void CheckManagerRoomOnWork(RoomData room)
    {
        bool isServiceRoom = RoomController.IsManagerRoom(room) || RoomController.IsPowerRoom(room) || RoomController.IsToilet(room);
        if (!isServiceRoom || !room.IsBuilt) return;

        int[] hours = tGlobal.List(GlobalId.ServiceHours);
        long hour = GameTimeManager.GetCurrGameTime()[0];
        // Only the hour is compared, so the closing hour counts in full: with hours 8 and 20, the
        // room stays on duty until 20:59.
        bool isOnDuty = hour >= hours[0] && hour <= hours[1];

        // While this guide runs, the manager room is on duty at any hour; the other service rooms
        // keep to theirs.
        isOnDuty |= RoomController.IsManagerRoom(room) && GamePlayer.GetModel<GuideModel>().IsRunning(FloorController.GuideFixId);
        int state = isOnDuty ? DutyState.OnDuty : DutyState.OffDuty;
        if (!ChangeDuty(room, companyId: 0, state)) return;

        EventCollection.BesideWorkStateEvent.workState = state;
        EventEmitter.Emit(EventCollection.BesideWorkStateEvent);
    }

    /// <summary>Experience is granted by the pass, however much time lay between two passes.</summary>
    public void UpdateCompanyExp(RoomData room, EnterpriseData? company)
    {
        if (company is null || !RoomController.IsOffice(room) || !room.IsBuilt || !CheckCompanyExpState(room).Key) return;

        int exp = RoomExpAdd(room, out _);
        // The reduced share can round down to 0, and then no grant is made. None keeps these
        // steady gains out of analytics and off the screen.
        if (exp > 0) AddCompanyExp(company, exp, EAddWay.None);
    }

    /// <summary>Gives someone at work in the office a chance to say how they like it, aloud and in the company mail.</summary>
    public void OfficeEmployeeWorkPop(RoomData room, uint bubbleId, bool isNormal)
    {
        if (room.CompanyId == 0 || Table<tBubble>.FindItemByID(bubbleId) is not { } bubble) return;

        // The countdown restarts before the roll, so a failed roll or a missing entity only costs
        // this turn. Work stops counting at 0, so without a restart the room would not comment
        // again.
        if (bubbleId == BubbleId.OfficeComplaint) room.UnSatisfyCD = bubble.time;
        if (bubbleId == BubbleId.OfficePraise) room.NormalCD = bubble.time;
        // A roll above the rate stays silent, so a higher rate means more comments.
        if (Dice.Range(0, 100) > bubble.rate || RoomController.GetRoomEntity(room.RoomName) is not { } entity) return;
        if (bubbleId == BubbleId.OfficeComplaint && entity.IsCompanyAllRequireSatisfy()) return;

        // Anyone at work may be drawn; only an employee of the company speaks for it.
        _tempList.Clear();
        _tempList.AddRange(entity.ListEntityPreson.Where(person => person.HasFlag(EntityFlag.work)));
        if (_tempList.Count == 0 || Dice.Pick(_tempList) is not EntityEmployee speaker) return;

        uint[] texts = isNormal ? room.RoomConfig().goodBubble : room.RoomConfig().badBubble;
        speaker.Comment(texts, bubbleId, (uint)room.RoomConfig().room_index);
    }

    /// <summary>
    /// Unlike the draw for comments, this one takes in employees alone, so it finds someone
    /// whenever an employee is at work. Null means that none is.
    /// </summary>
    private EntityEmployee? DrawWorker(RoomEntity office)
    {
        _tempStaffList.Clear();
        foreach (var person in office.ListEntityPreson)
        {
            if (person is EntityEmployee employee && employee.HasFlag(EntityFlag.work)) _tempStaffList.Add(employee);
        }

        return _tempStaffList.Count > 0 ? Dice.Pick(_tempStaffList) : null;
    }

    private static long Minutes(long hour, long minute) => hour * 60 + minute;

    /// <summary>Stores and announces a room's new work state; false when it had that state already.</summary>
    private static bool ChangeDuty(RoomData room, uint companyId, int state)
    {
        // The loop calls this on every pass; comparing with the stored state turns that into one
        // event per change.
        if (RoomController.GetWorkState(room.RoomName) == state) return false;

        // Stored before the event goes out, so a listener that asks for the room's state gets the
        // new one.
        RoomController.SetWorkState(room.RoomName, state);
        var change = EventCollection.changeWorkStateEvent;
        change.roomName = room.RoomName;
        change.companyId = companyId;
        change.workState = state;
        EventEmitter.Emit(change);
        return true;
    }

    private void Work(RoomData room)
    {
        // A countdown of 3 tries its comment on the third working pass, when it reaches 0, and 0
        // itself means idle. Off duty, this method is not called, so the countdown pauses until
        // the next shift.
        if (room.NormalCD > 0 && --room.NormalCD == 0) OfficeEmployeeWorkPop(room, BubbleId.OfficePraise, isNormal: true);
        if (room.UnSatisfyCD > 0 && --room.UnSatisfyCD == 0) OfficeEmployeeWorkPop(room, BubbleId.OfficeComplaint, isNormal: false);

        // An empty office or a room without an entity has no one to take part, so no staff event
        // is sent.
        if (RoomController.GetRoomEntity(room.RoomName) is not { } entity || DrawWorker(entity) is not { } worker) return;
        StaffEventLogic.NotifyRoomStaffEvent(room, worker.FurIndex.Category, worker, worker.PosInfo[2..], 1);
    }
}
