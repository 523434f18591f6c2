/*
 * Represents a room that employees visit and joins three concerns. Queue and seats are handed on
 * to the PlaceEntry, rates and ranges come from the room type's table row, and the furniture asked
 * for by the player's star level is tracked by a FurnitureDemand. SetPlaceEntry has to come before
 * the first update, and OnInit has to come before anything that reads RoomData or the table row.
 * Each update moves the queue on and watches over a running meeting.
 */
namespace Wexo.Game;

/// <summary>A room that employees visit: its queue and seats, what they are worth, and the furniture demanded of it.</summary>
public sealed partial class EntityPlace : EntityBase
{
    private readonly FurnitureDemand _demand = new();
    private PlaceEntry _placeEntry = null!;

    /// <summary>Set when the place is initialised.</summary>
    public RoomData RoomData { get; private set; } = null!;

    /// <summary>Set by <see cref="SetPlaceEntry"/>, before the place is listed.</summary>
    public PlaceEntry Entry => _placeEntry;

    public bool IsBroken => RoomData.BrokenId != 0;

    /// <summary>
    /// Looked up through RoomData at each use, so it cannot be read before OnInit has set that.
    /// </summary>
    private tRoomType Config => RoomData.RoomConfig();

    public override void OnInit()
    {
        base.OnInit();
        // RoomName must already be set and be a key of the floor's room data. The two lines below
        // depend on the result, since Config reads it.
        RoomData = GamePlayer.GetModel<FloorModel>().Data.DicRoomData[RoomName];
        FloorBelong = Config.floor_belong;
        UpdateFurnitureRequire();
    }

    public void SetPlaceEntry(PlaceEntry entry)
    {
        _placeEntry = entry;
        // Other kinds of place keep a meeting time of 0.
        if (entry.placeType == EPlaceType.Meeting) MeetingTime = tGlobal.Value(GlobalId.DailyMeetingHour);
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        // A broken room's queue stands still, but its meeting is still watched and can end.
        if (!IsBroken) _placeEntry.UpdateQueue();
        WatchMeeting();
    }

    public EPlaceType GetEntityPlaceType() => _placeEntry.placeType;

    public bool IsCanDirectToFurPos(uint uid, out Vector3 queuePos) =>
        _placeEntry.IsCanDirectToFurPos(uid, RoomData.BrokenId, out queuePos);

    public bool HasEmptyFurPos() => _placeEntry.HasEmptyFurPos();

    public Vector3 GetLocationPos() => _placeEntry.GetLocationPos;

    public Vector3 GetLocationFace() => _placeEntry.GetLocationFace;

    public void SetSingleFurPosEmpty(int index) => _placeEntry.SetSingleFurPosEmpty(index);

    public List<uint> GetQueuePersonUID() => _placeEntry.ListQueuePerson;

    /// <summary>
    /// An index without a seat gives the zero vector.
    /// </summary>
    public Vector3 GetSingleFurForcePos(int index) => _placeEntry.GetSingleFurPos(index)?.forcePos ?? Vector3.Zero;

    public StaffEventPos? GetStaffEventPos(int rootHashCode) => _placeEntry.GetStaffEventPos(rootHashCode);

    /// <summary>The chance, in percent, that an employee with this much urge sets out.</summary>
    public float GetProbability(float count) => count - Config.formula;

    public int GetThreshold() => Config.threshold;

    public int[] GetTimeRange() => Config.time_range;

    public Vector2 GetBehaviourInit() => ToRange(Config.behaviour_init);

    public Vector2 GetBehaviourReset() => ToRange(Config.behaviour_reset);

    public int[][] GetPersionMood() => Config.person_mood;

    /// <summary>What one use of a seat gives: its own furniture's bonus and the whole room's.</summary>
    public PlaceFurBuff GetPlaceBuf(int singleFurPosIndex)
    {
        // Without a seat there is no bonus at all, not even the room's.
        if (_placeEntry.GetSingleFurPos(singleFurPosIndex) is not { } seat) return default;
        tFurniture own = Table<tFurniture>.Get(seat.furId);
        PlaceFurBuff room = RoomController.GetRoomFurBuff(RoomData);
        // Each field is a plain sum: 5 pleasure from the seat's furniture and 10 from the room
        // give 15.
        return new PlaceFurBuff(own.pleasure + room.pleasure, own.addexp + room.addexp, own.time + room.time);
    }

    public void AddUseCount()
    {
        // Uses count only once the clean task is finished; earlier ones are not made up for.
        if (GamePlayer.GetModel<TaskModel>().IsFinishTask(TaskModel.CleanTaskId)) RoomData.UseCount++;
    }

    /// <summary>A star level that demands nothing of this kind of room leaves the earlier demands in force.</summary>
    public void UpdateFurnitureRequire()
    {
        tPropertyLv? level = Table<tPropertyLv>.FindItemByID(BagController.GetStarNum());
        if (level?.GetRoomDemand().GetValueOrDefault(Config.room_category) is not { } demanded) return;
        // Set replaces the demands but leaves the old totals, so the refresh must follow to
        // recount them and tell listeners.
        _demand.Set(demanded, Config.floor_list);
        RefreshFurnitureRequireSatisfy();
    }

    public void RefreshFurnitureRequireSatisfy()
    {
        // Refresh stores the new counts as it compares them, so a repeated call with unchanged
        // furniture raises no event.
        if (!_demand.Refresh(Config.floor_list, LevelInSlot)) return;
        EventCollection.RefreshPlaceRequireEvent.roomName = RoomData.RoomName;
        EventEmitter.Emit(EventCollection.RefreshPlaceRequireEvent);
    }

    /// <summary>
    /// True as well when nothing is demanded, in line with a progress of 1.
    /// </summary>
    public bool IsAllRequireSatisfy() => _demand.IsMet;

    /// <summary>
    /// Counts whole categories, as of the last refresh: 3 of 4 met gives 0.75, and a category with
    /// only some of its slots at the level adds nothing.
    /// </summary>
    public float GetRequireProgress() => _demand.Progress;

    /// <summary>
    /// The live dictionary, which the next change of demands clears and refills.
    /// </summary>
    public Dictionary<uint, FurRequireInfo> GetPlaceRequire() => _demand.ByCategory;

    public List<uint> GetRequireList() => _demand.Categories;

    /// <summary>
    /// Takes the first two values and ignores the rest: [3, 8, 1] gives (3, 8). Fewer than two give
    /// zero.
    /// </summary>
    private static Vector2 ToRange(int[] values) => values is [var least, var most, ..] ? new Vector2(least, most) : Vector2.Zero;

    private uint LevelInSlot(int[] row)
    {
        var slot = FloorSlot.Of(row);
        // An empty slot counts as level 0. FurnitureDemand calls this for each slot of a demanded
        // category.
        return RoomController.GetFurnitureByCategoryAndIndex(RoomData, slot.Category, slot.Index)?.Lvl ?? 0;
    }
}
