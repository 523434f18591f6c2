/*
 * Gives a room's people their own behaviour: employees give thanks once the tenant's wishes are
 * met, fetch take-away food one order at a time, and complain while the room stays broken.
 * OnUpdate drives the timed methods each frame once the room is ready, and each runs its own timer
 * down by Clock.Delta. A complaint also hides FixTip and starts _tipAsideTimer, which
 * LoopTipAsideLogic runs down before it restores the tip.
 */
namespace Wexo.Game;

// The room's persons: their complaints, their thanks and their take-away food.
public sealed partial class RoomEntity
{
    private const float FirstComplaintDelay = 0.5f;
    private const float _totalTakeFoodTime = 1.5f;
    private const int ThankingPersons = 2;

    private readonly List<(EntityEmployee Employee, (uint OrderId, uint MenuId) Order)> _listTakeFood = new(10);
    private float _takeFoodTimer;
    private bool _isClearTakeFood;
    private float _complainTimer;
    private bool _isComplaint;
    private float _tipAsideTimer;

    public List<EntityPerson> ListEntityPreson { get; } = new(20);

    /// <summary>
    /// Filtered afresh at each enumeration, so ListEntityPreson must not change while this is being
    /// walked.
    /// </summary>
    private IEnumerable<EntityPerson> AtWork => ListEntityPreson.Where(person => person.HasFlag(EntityFlag.work));

    public EntityPerson? HasEntityPreson(uint category, uint furIndex) =>
        ListEntityPreson.Find(person => person.FurIndex.Category == category && person.FurIndex.Index == furIndex);

    public void RemoveEntityPerson(EntityPerson person) => ListEntityPreson.Remove(person);

    /// <summary>The repair tip hangs where the words of the people at their desks show, so it steps aside while one complains.</summary>
    public bool IsTipAside => _tipAsideTimer > 0;

    /// <summary>The tenant's wishes have come true: the first time, its people show it.</summary>
    public void SatisfyBehavior()
    {
        var companies = GamePlayer.GetModel<CompanyModel>();
        // A vacant room, a missing company record and a tenant already marked satisfied all stop
        // here.
        if (RoomData.CompanyId == 0 || companies.GetCompanyData(RoomData.CompanyId) is not { IsSatisfy: false }) return;

        companies.Data.SetCompanySatisy(RoomData.CompanyId);
        foreach (var employee in AtWork.OfType<EntityEmployee>())
        {
            employee.CompanyFurSatisfyMoodIcon();
            employee.RefreshWorkAni();
        }

        SatisfyBehaviorDialog();
    }

    public void SatisfyBehaviorDialog()
    {
        // Sorting by a random key shuffles the employees, so this takes two at random, or fewer
        // when fewer are at work.
        var speakers = AtWork.OfType<EntityEmployee>().OrderBy(_ => Dice.Value).Take(ThankingPersons);
        foreach (var employee in speakers) employee.CompanyFurSatisfy();
    }

    public void NotifyTakeFoodEmployeePush(EntityEmployee employee, (uint OrderId, uint MenuId) order)
    {
        _listTakeFood.Add((employee, order));
        // A running timer is left alone: pushes at 0 s and 1 s are served at about 1.5 s and 3 s.
        if (_takeFoodTimer <= 0) _takeFoodTimer = _totalTakeFoodTime;
    }

    public void NotifyToClearTakeFood() => _isClearTakeFood = true;

    private void LoopTakeFoodLogic()
    {
        // The request is only a flag until now, so orders pushed between it and this update are
        // dropped too.
        if (_isClearTakeFood) _listTakeFood.Clear();
        _isClearTakeFood = false;
        if (_takeFoodTimer <= 0) return;

        _takeFoodTimer -= Clock.Delta;
        if (_takeFoodTimer > 0) return;

        // The earliest order whose employee is at work goes first; the others stay queued and are
        // tried again when the timer next ends.
        int next = _listTakeFood.FindIndex(queued => queued.Employee.HasFlag(EntityFlag.work));
        if (next >= 0)
        {
            _listTakeFood[next].Employee.FetchFood(_listTakeFood[next].Order);
            _listTakeFood.RemoveAt(next);
        }

        if (_listTakeFood.Count > 0) _takeFoodTimer = _totalTakeFoodTime;
    }

    private void LoopTipAsideLogic()
    {
        if (_tipAsideTimer <= 0) return;

        _tipAsideTimer -= Clock.Delta;
        // Copies FixWaiting's present state, which may have changed during the talk, instead of
        // simply showing the tip.
        if (_tipAsideTimer <= 0) FixTip.Active = FixWaiting.Active;
    }

    private void BrokenComplainLogic()
    {
        if (!RoomData.IsBuilt || RoomData.BrokenId == 0 || IsActiveRepair) return;
        if (_complainTimer <= 0)
        {
            if (DateTimeExtensions.NowSeconds() < RoomData.BrokenStartTime + RoomController.BrokenComplainTimer) return;
            _complainTimer = FirstComplaintDelay;
        }

        _complainTimer -= Clock.Delta;
        if (_complainTimer > 0) return;

        // Set before the attempt, so one that finds no speaker or no lines also waits the full
        // interval.
        _complainTimer = tGlobal.Value(GlobalId.ComplainEverySeconds);
        Complain();
    }

    private void Complain()
    {
        List<uint> candidates = ComplaintCandidates();
        if (candidates.Count == 0) return;

        _isComplaint = true;
        tRoomType type = RoomData.RoomConfig();
        if (PersonManager.GetEntityByUID(Dice.Pick(candidates)) is not EntityEmployee speaker) return;
        if (Table<tEmergency>.Get(RoomData.BrokenId).GetComplainBubble(type.room_category) is not { Length: > 0 } lines) return;

        uint line = Dice.Pick(lines);
        speaker.Say(line);
        _tipAsideTimer = EntityPerson.TalkSeconds;
        FixTip.Active = false;
        uint kind = RoomData.IsDirty ? BubbleId.Dirt : BubbleId.Breakdown;
        GamePlayer.GetModel<CompanyMailModel>().EnqueueMail(kind, speaker.EmployeeId, line, type.id, isConvertGood: false);
    }

    /// <summary>
    /// Offices draw on the people at work, toilets and meeting rooms on those queueing; a missing
    /// place or another category gives an empty list, and so no complaint.
    /// </summary>
    private List<uint> ComplaintCandidates() => RoomData.RoomConfig().room_category switch
    {
        RoomCategory.Office => [.. AtWork.Select(person => person.UId)],
        RoomCategory.Toilet or RoomCategory.Meeting => [.. PlaceManager.GetEntityPlace(RoomData.RoomName)?.GetQueuePersonUID() ?? []],
        _ => [],
    };
}
