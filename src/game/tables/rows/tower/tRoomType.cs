namespace Wexo.Game.Tables;

/// <summary>A room of the towers.</summary>
public sealed class tRoomType : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public int name;

    /// <summary>Short name, for incident notices.</summary>
    [TextId] public int spName;

    /// <summary>Floor, from 1.</summary>
    public int floor_belong;

    /// <summary>Desks needed before a company can be invited.</summary>
    public int deskNeed;

    /// <summary>Its node in the scene, and its key in the save.</summary>
    public string object_name = "";

    /// <summary>Description.</summary>
    [TextId] public int room_des;

    /// <summary>Picture.</summary>
    [SpriteName] public string room_icon = "";

    /// <summary>Not read.</summary>
    public int times_threshold;

    /// <summary>Not read.</summary>
    public int duration_threshold;

    /// <summary>The number by which tasks, mail and managers name it.</summary>
    public int room_index;

    /// <summary>1 office, 2 property centre, 3 meeting, 4 toilet, 5 power, 6 manager, 8 rest, 9 games, 10 gym.</summary>
    public int room_category;

    /// <summary>Seconds to build.</summary>
    public int unlock_times;

    /// <summary>Stars needed.</summary>
    [RowOf<tPropertyLv>] public int star;

    /// <summary>Cash to build; 0 with no unlock_room is built from the start.</summary>
    public int unlock_require;

    /// <summary>Room that must be built first.</summary>
    [RowOf<tRoomType>] public int unlock_room;

    /// <summary>Furniture slots: [kind] or [kind, starting level].</summary>
    [JsonColumn] public string tFloor_list = "";

    /// <summary>Seated staff: [kind].</summary>
    [JsonColumn] public string tPropertystaff_list = "";

    /// <summary>Slot index of each one's seat.</summary>
    public int[] propertystaff_seat = [];

    /// <summary>Not read.</summary>
    public string room_audio = "";

    /// <summary>Not read.</summary>
    [JsonColumn] public string tRoomProgress = "";

    /// <summary>Urge below which nobody sets out for this place.</summary>
    public int threshold;

    /// <summary>Taken from the urge to give the chance in percent.</summary>
    public int formula;

    /// <summary>Milliseconds of one use, [least, most].</summary>
    public int[] time_range = [];

    /// <summary>Range of an employee's first urge.</summary>
    public int[] behaviour_init = [];

    /// <summary>Range of the urge after a visit.</summary>
    public int[] behaviour_reset = [];

    /// <summary>Not read.</summary>
    public int[][] person_mood = [];

    /// <summary>Not read.</summary>
    public int[] tStarDemond = [];

    /// <summary>Places for managers.</summary>
    public int stuff;

    /// <summary>Praise.</summary>
    [TextId] public uint[] goodBubble = [];

    /// <summary>Complaints.</summary>
    [TextId] public uint[] badBubble = [];

    /// <summary>Global row that holds the task which must be finished first.</summary>
    [RowOf<tGlobal>] public uint unlock_task;

    /// <summary>Where an empty manager's place leads.</summary>
    [Jump] public int[] link = [];

    /// <summary>[room, 1]: that room must have had a tenant.</summary>
    [RowOf<tRoomType>(FirstOnly = true)] public uint[] unlock_special = [];

    /// <summary>Floor area.</summary>
    [TextId] public int size;

    /// <summary>Not read.</summary>
    public int quality;

    /// <summary>Grade that the company list opens on.</summary>
    [RowOf<tCompany_quality>] public int quality_tag;

    private readonly Dictionary<int, int> _floor_category_count = new(12);
    private int[][]? _floor_list;
    private int[][]? _propertystaff_list;
    private int[][]? _roomProgress;
    private int _initState;

    /// <summary>The furniture slots; after <see cref="ReInitFloorList"/> each is [kind, starting level, index within the kind].</summary>
    public int[][] floor_list
    {
        get => JsonColumn.Array(ref _floor_list, tFloor_list);
        set => _floor_list = value;
    }

    public int[][]? propertystaff_list
    {
        get => _propertystaff_list ??= JsonColumn.Read<int[][]>(tPropertystaff_list);
        set => _propertystaff_list = value;
    }

    public int[][]? roomProgress
    {
        get => _roomProgress ??= JsonColumn.Read<int[][]>(tRoomProgress);
        set => _roomProgress = value;
    }

    /// <summary>Numbers the slots of each kind, once.</summary>
    public void ReInitFloorList()
    {
        if (_initState == 1) return;
        int[][] slots = floor_list;
        for (int i = 0; i < slots.Length; i++)
        {
            int category = slots[i][0];
            int index = _floor_category_count.GetValueOrDefault(category);
            _floor_category_count[category] = index + 1;
            slots[i] = [category, slots[i].ElementAtOrDefault(1), index];
        }

        _initState = 1;
    }
}
