namespace Wexo.Game.Tables;

/// <summary>A property level; its id is the star count.</summary>
public sealed class tPropertyLv : TableItem
{
    /// <summary>Marks lit on the badge, 0 to 3.</summary>
    public int lv_star;

    /// <summary>The badge; with "_1" its small form.</summary>
    [SpriteName] public string lv_crown = "";

    /// <summary>The badge in the top bar.</summary>
    [SpriteName] public string lv_crown1 = "";

    /// <summary>Cash at which rent stops.</summary>
    public int money_limit;

    /// <summary>Furniture score needed.</summary>
    public int furniture;

    /// <summary>Company score needed.</summary>
    public int company;

    /// <summary>Environment score needed.</summary>
    public int environment;

    /// <summary>Name.</summary>
    [TextId] public uint lv_name;

    /// <summary>Rent bonus in percent.</summary>
    public int income_add;

    /// <summary>Seconds of absence that are paid.</summary>
    public int offline_time;

    /// <summary>Position to [kind, id], for display: 0 grade, 1 room, 2 link, 3 beside building.</summary>
    [JsonColumn] public string unlock = "";

    /// <summary>Main prize, [drop group, count].</summary>
    [RowOf<tDropGroup>(FirstOnly = true)] public uint[] awards1 = [];

    /// <summary>[box, count].</summary>
    [RowOf<tBox>(FirstOnly = true)] public uint[] awards2 = [];

    /// <summary>Room category to the furniture rows that people expect there.</summary>
    [JsonColumn] public string roomDemand = "";

    /// <summary>Beside building to the furniture rows expected there.</summary>
    [JsonColumn] public string environmentDemand = "";

    private Dictionary<int, int[]>? _dicUnlock;
    private Dictionary<int, uint[]>? _dicRoomDemand;
    private Dictionary<int, uint[]>? _dicEnvironmentDemand;

    public Dictionary<int, int[]>? GetUnlock() => unlock.Length == 0 ? null : JsonColumn.Map(ref _dicUnlock, unlock);

    public Dictionary<int, uint[]> GetRoomDemand() => JsonColumn.Map(ref _dicRoomDemand, roomDemand);

    public Dictionary<int, uint[]> GetEnvironmentDemand() => JsonColumn.Map(ref _dicEnvironmentDemand, environmentDemand);
}
