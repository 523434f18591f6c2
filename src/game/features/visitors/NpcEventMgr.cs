/*
 * Runs each visitor's cycle: StartAfter waits and emits NPCAnimaEvent, StartCarAnima spends a run
 * and shows or loads the timeline, and FinishCarAnima hides it and schedules the next start after
 * the cooldown. In between, the timeline's own signal brings the visitor out. The events in
 * _running, the timelines in _carList and the timers in _startTimers are all keyed by event id.
 * Init needs the scene to be loaded, and OnRelease undoes it before Init may run again.
 */
namespace Wexo.Game;

/// <summary>Brings the advert visitors, the night's bat and the offer of a meeting to the tower. This file: when each run starts.</summary>
public static partial class NpcEventMgr
{
    private const uint InvestorRoomType = 102103;
    private const uint AuthorBuilding = 401101;
    private const string BatTimeline = "BatAnimation";
    private const string BatTimelineParent = "BatEvent";

    /// <summary>Each event's timeline, which is hidden between its runs.</summary>
    private static readonly Dictionary<uint, Timeline> _carList = [];

    /// <summary>
    /// Events from their accepted start until their timeline is done or fails to load. An event in
    /// here cannot be started a second time.
    /// </summary>
    private static readonly HashSet<uint> _running = [];
    private static readonly Dictionary<uint, long> _startTimers = [];
    private static long _refreshTimer;

    /// <summary>The scene's "Dynamic/EventPos", whose children are the visitors' stands.</summary>
    private static Node? _npcEventRoot;

    private static NPCEventModel _nPCEventModel => GamePlayer.GetModel<NPCEventModel>();

    private static FloorModel _floorModel => GamePlayer.GetModel<FloorModel>();

    public static void Init()
    {
        EventEmitter.Register<NPCComeEvent>(CreatNpc);
        EventEmitter.Register<NPCAwayEvent>(RecycleNpc);
        EventEmitter.Register<NPCAnimaEvent>(StartCarAnima);
        EventEmitter.Register<NPCAnimaDoneEvent>(FinishCarAnima);
        EventEmitter.Register<SkipNightEvent>(MagicPlaying);
        _npcEventRoot = SceneLoader.Root.Find("Dynamic/EventPos");
        _refreshTimer = TimerMgr.StartTimeTick(0, RefreshTimes, RefreshTimes, null, int.MaxValue, interval: 1).TickId;
        // Must come before StartEvent: with an empty table HasRunsLeft finds 0 for each visitor,
        // and none would be scheduled.
        _nPCEventModel.InitEventTimes();
        StartEvent();
        StartMeetingTimer();
    }

    public static void OnRelease()
    {
        EventEmitter.Unregister<NPCComeEvent>(CreatNpc);
        EventEmitter.Unregister<NPCAwayEvent>(RecycleNpc);
        EventEmitter.Unregister<NPCAnimaEvent>(StartCarAnima);
        EventEmitter.Unregister<NPCAnimaDoneEvent>(FinishCarAnima);
        EventEmitter.Unregister<SkipNightEvent>(MagicPlaying);
        foreach (long tick in (long[])[.. _startTimers.Values, _refreshTimer, _meetingTimer]) TimerMgr.CancelTicker(tick);
        // Zeroed because StartMeetingTimer starts nothing while an id is held, so the next Init
        // would be left without a meeting timer.
        _refreshTimer = _meetingTimer = 0;
        _startTimers.Clear();
        _npcEventRoot = null;
        ReleaseVisitors();
        foreach (Timeline timeline in _carList.Values) LoaderMgr.DestorySync(timeline.Node);
        _carList.Clear();

        // The bat's flight would have ended the night skip's show on the main screen.
        if (_running.Contains(VisitorId.Bat)) EventEmitter.Emit(EventCollection.SkipDayEvent);
        _running.Clear();
    }

    /// <summary>
    /// An event without an entry counts as having no runs left.
    /// </summary>
    private static bool HasRunsLeft(uint eventId) => _nPCEventModel.NPCEventData.eventTimes.GetValueOrDefault(eventId) > 0;

    /// <summary>The tower's place among those that the visitor comes to, or -1.</summary>
    private static int SceneIndex(tAD visitor) => Array.IndexOf(visitor.eventScene, (int)_floorModel.Data.BuildingId);

    /// <summary>
    /// Asked when StartEvent schedules the first starts. The investor passes on cashFirst alone,
    /// before its room is looked at, and events without a rule of their own are open.
    /// </summary>
    private static bool IsUnlocked(uint eventId) => eventId switch
    {
        VisitorId.Investor =>
            _nPCEventModel.NPCEventData.cashFirst != 0 || RoomController.IsRoomUnLock(Table<tRoomType>.Get(InvestorRoomType).object_name),
        VisitorId.Author => GamePlayer.GetModel<BesideModel>().GetBesideRoomData(AuthorBuilding).IsOpen,
        _ => true,
    };

    private static void RefreshTimes(TickInfoBase _)
    {
        // NewAdTime stamps the present time, so the ticks for the rest of the day stop here.
        if (!_nPCEventModel.IsNewDay) return;

        _nPCEventModel.ResetTimes();
        _nPCEventModel.NewAdTime();
    }

    private static void StartEvent()
    {
        foreach (tAD visitor in Table<tAD>.TableValues)
        {
            if (SceneIndex(visitor) >= 0 && HasRunsLeft(visitor.id) && IsUnlocked(visitor.id)) StartAfter(visitor.eventTime, visitor.id);
        }
    }

    /// <summary>Replaces a start that was still due, so that a visitor has one cycle.</summary>
    private static void StartAfter(int seconds, uint eventId)
    {
        TimerMgr.CancelTicker(_startTimers.GetValueOrDefault(eventId));
        // The id is written when the timer fires, not when it is set, because the timers of all
        // visitors share one event object.
        _startTimers[eventId] = TimerMgr.StartTimeTick(seconds, _ =>
        {
            EventCollection.NPCAnimaEvent.eventId = eventId;
            EventEmitter.Emit(EventCollection.NPCAnimaEvent);
        }).TickId;
    }

    private static void StartCarAnima(NPCAnimaEvent start)
    {
        uint eventId = start.eventId;
        bool isBat = eventId == VisitorId.Bat;
        // The bat has no daily count. For the others the count is tested before Add, so a refused
        // start does not leave the event marked as running.
        if (!(isBat || HasRunsLeft(eventId)) || !_running.Add(eventId)) return;

        _sentAway.Remove(eventId);
        // The run is spent as the timeline starts, whether or not the player takes the offer: a
        // limit of 3 stands at 2 from here on.
        if (!isBat) _nPCEventModel.SetEventTimes(eventId);
        // A timeline loaded in an earlier run is only hidden, so it is shown again and not loaded
        // anew.
        if (_carList.TryGetValue(eventId, out Timeline? timeline)) timeline.Node.Active = true;
        else if (isBat) LoadTimeline(eventId, BatTimeline, BatTimelineParent);
        else LoadTimeline(eventId, Table<tAD>.Get(eventId).eventAnima, Table<tAD>.Get(eventId).eventPos);
    }

    [Names("Model/Timeline/{name}")]
    private static void LoadTimeline(uint eventId, string name, string parent) =>
        SceneLoader.LoadAppearance($"Model/Timeline/{name}.prefab", template =>
        {
            // Without this a failed load would block the event's later starts, as no timeline
            // would be there to signal its end.
            if (template is null) _running.Remove(eventId);
            else _carList[eventId] = LoaderMgr.InstanceSync(template, SceneLoader.Root.At($"Dynamic/{parent}")).At<Timeline>();
        });

    private static void FinishCarAnima(NPCAnimaDoneEvent done)
    {
        if (!_carList.TryGetValue(done.eventId, out Timeline? timeline)) return;

        timeline.Node.Active = false;
        _running.Remove(done.eventId);
        // The tower's place in eventScene also picks the cooldown: for the second tower listed the
        // index is 1 and eventCD[1] applies. The bat has no row, so no next start is set for it
        // here.
        if (Table<tAD>.FindItemByID(done.eventId) is { } visitor && SceneIndex(visitor) is >= 0 and int index)
        {
            StartAfter(visitor.eventCD[index], visitor.id);
        }
    }
}
