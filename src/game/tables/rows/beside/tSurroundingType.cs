namespace Wexo.Game.Tables;

/// <summary>A building beside the tower.</summary>
public sealed class tSurroundingType : TableItem
{
    /// <summary>1 is walked to; others are only scenery.</summary>
    public int type;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>The drawn picture, for the build panel and for a tile that names the building.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Description.</summary>
    [TextId] public uint des;

    /// <summary>Region needed.</summary>
    [RowOf<tRegion>] public uint unlockSence;

    /// <summary>Stars needed.</summary>
    [RowOf<tPropertyLv>] public uint unlockLv;

    /// <summary>Seconds to build.</summary>
    public int buildTime;

    /// <summary>Price.</summary>
    [ItemAndCount] public uint[] buildCost = [];

    /// <summary>Running total of experience for each level.</summary>
    public int[] progress = [];

    /// <summary>The lines for an order's cash and for a visit's seconds.</summary>
    [TextId] public uint[] bonusDes = [];

    /// <summary>Where an empty manager's place leads.</summary>
    [Jump] public int[] jump = [];

    /// <summary>Seconds of a visit, before furniture shortens it.</summary>
    public int useTime;

    /// <summary>Stars to the [least, most] seconds between orders.</summary>
    [JsonColumn] public string oderRate = "";

    /// <summary>Stars to the [least, most] customers of an order.</summary>
    [JsonColumn] public string oderAmount = "";

    /// <summary>Seconds that a customer waits.</summary>
    public int lineTime;

    /// <summary>Said on giving up.</summary>
    [TextId] public uint[] wait = [];

    /// <summary>Seconds to take an order.</summary>
    public int startTime;

    /// <summary>The tip: [item, seconds of rent].</summary>
    [RowOf<tItem>(FirstOnly = true)] public uint[] drop = [];

    /// <summary>Said with a tip.</summary>
    [TextId] public uint[] bunusBubble = [];

    /// <summary>A manager's call.</summary>
    [TextId] public uint[] stuffBubble = [];

    /// <summary>Complaints.</summary>
    [TextId] public uint[] badBubble = [];

    /// <summary>Praise.</summary>
    [TextId] public uint[] goodBubble = [];

    /// <summary>Not read.</summary>
    public uint unlock_task;

    /// <summary>Not read.</summary>
    public uint tips;

    /// <summary>Length of the queue.</summary>
    public int lineLimit;

    /// <summary>Most tips that pile up.</summary>
    public uint dropLimit;

    private Dictionary<uint, uint[]>? _dicoderRate;
    private Dictionary<uint, uint[]>? _dicoderAmount;

    public uint[] GetOderRate(uint lvl) => JsonColumn.Map(ref _dicoderRate, oderRate)[lvl];

    public uint[] GetOderAmount(uint lvl) => JsonColumn.Map(ref _dicoderAmount, oderAmount)[lvl];
}
