/*
 * Decides when an employee leaves its desk. ChooseBehavior passes the closest toilet and meeting
 * place to Behavior, which asks FeelsUrge or JoinsMeeting and, on a yes, sets the flags and
 * reports the employee ready. Urges are kept by place type, and meeting counts both in
 * _dailyMeetingInfo and in EmployeeData, which must change together.
 */
namespace Wexo.Game;

// Once a second the employee considers the toilet and its company's daily meeting.
public sealed partial class EntityEmployee
{
    private const float UrgePerSecond = 0.5f;
    private const float UrgeBetweenTests = 10;

    private readonly OrderedDictionary<int, float> _triggerCounter = new(10);
    private DailyMeetingInfo? _dailyMeetingInfo;

    /// <summary>At its desk, with nothing else to do.</summary>
    public bool IsAvailable => HasFlag(EntityFlag.work) && !HasFlag(EntityFlag.onAction);

    public bool IsDueAtMeeting => HasFlag(EntityFlag.onDuty) && !HasFlag(EntityFlag.dismiss) && CheckDailyMeetingValid();

    /// <summary>A whole urge from a range.</summary>
    public static float DrawCounter(Vector2 range) => MathF.Truncate(Dice.Range(range.X, range.Y));

    public void SetBehaviorPlaceTriggerCount(int ePlaceType, float value) => _triggerCounter[ePlaceType] = value;

    public bool CheckDailyMeetingValid() => GetDailyMeetingLocalData() is var today && today.num < today.max;

    public DailyMeetingInfo GetDailyMeetingLocalData()
    {
        EmployeeData record = EmployeeData;
        // Read from the record on first use only; a stored limit below 1 counts as 1.
        _dailyMeetingInfo ??= new() { day = record.MeetingDay, num = record.MeetingNum, max = Math.Max(record.MeetingMax, 1) };
        long day = GameTimeManager.GetCurrGameTime()[2];
        // On another game day the count returns to 0 and the limit to 1, in record and cache
        // alike, so a raised limit lasts only for its day.
        if (_dailyMeetingInfo.day == day) return _dailyMeetingInfo;

        (record.MeetingDay, record.MeetingNum, record.MeetingMax) = (day, 0, 1);
        return _dailyMeetingInfo = new DailyMeetingInfo { day = day, max = 1 };
    }

    public void AddDailyMeetingNumber() => EmployeeData.MeetingNum = ++GetDailyMeetingLocalData().num;

    public void AddDailyMeetingMaxLimit() => EmployeeData.MeetingMax = ++GetDailyMeetingLocalData().max;

    private void ResetTriggerCounter()
    {
        foreach (EntityPlace place in PlaceManager.Places)
        {
            // Places of the same type share one counter, so the last one's draw stands.
            SetBehaviorPlaceTriggerCount((int)place.GetEntityPlaceType(), DrawCounter(place.GetBehaviourInit()));
        }
    }

    private void ChooseBehavior()
    {
        if (HasAnyFlag(EntityFlag.offDuty, EntityFlag.dismiss) || _buff.buffValue != 0) return;
        Behavior(PlaceManager.GetCloestEntityPlace(EPlaceType.Toilet, FloorBelong, ignoreFloor: false));
        Behavior(PlaceManager.GetCloestEntityPlace(EPlaceType.Meeting, FloorBelong, ignoreFloor: false));
    }

    private void Behavior(EntityPlace? place)
    {
        if (place is null || !IsAvailable || !place.HasEmptyFurPos()) return;

        EPlaceType type = place.GetEntityPlaceType();
        if (!(type == EPlaceType.Meeting ? JoinsMeeting(place) : FeelsUrge(place))) return;

        AddFlag(VisitFlagOf(type));
        AddFlag(EntityFlag.startToQueue);
        NotifyReadyToPlace(place);
    }

    private bool JoinsMeeting(EntityPlace place)
    {
        if (!CheckDailyMeetingValid()) return false;
        // An empty MeetingByRoom means unclaimed. Once the meeting time has come, the first
        // employee to ask claims it for its room, and staff of other rooms are then refused.
        if (place.MeetingByRoom.Length == 0 && GameTimeManager.GetCurrGameTime()[0] >= place.MeetingTime) place.SetMeetingRoom(RoomName);
        return HasFlag(EntityFlag.onDuty) && place.MeetingByRoom == RoomName && place.CanGoMeeting();
    }

    private bool FeelsUrge(EntityPlace place)
    {
        int type = (int)place.GetEntityPlaceType();
        float urge = _triggerCounter[type] = _triggerCounter.GetValueOrDefault(type) + UrgePerSecond;
        // The chance is drawn only at multiples of 10. From 7, six calls of 0.5 reach 10, and the
        // next test comes twenty calls later. This relies on DrawCounter's whole numbers: a start
        // of 7.3 would never hit a multiple.
        if (urge % UrgeBetweenTests != 0 || urge < place.GetThreshold() || Dice.Range(0f, 100f) >= place.GetProbability(urge)) return false;
        // Checked after the draw, so only an urge that won uses up one of the places that Floor
        // counts for all employees.
        if (Floor.BehaviorCount >= Floor.BehaviorCountTotalCount) return false;

        Floor.BehaviorCount++;
        return true;
    }
}
