namespace Wexo.Game.Tables;

/// <summary>A mishap that an employee has with a kind of furniture.</summary>
public sealed class tStaffEvent : TableItem
{
    /// <summary>The furniture.</summary>
    [RowOf<tFurnitureType>] public uint furnitureType;

    /// <summary>Uses below which it never happens.</summary>
    public int happen_threshold;

    /// <summary>In the employee's bubble.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Seconds that the employee waits.</summary>
    public float lastTime;

    /// <summary>Seconds that help takes.</summary>
    public float dealTime;

    /// <summary>Said when nobody came.</summary>
    [TextId] public uint[] failBubble = [];

    /// <summary>Reward in seconds of company experience.</summary>
    public uint exp;

    /// <summary>Job that helps.</summary>
    [Named<EnumDefine.EPEJobType>] public int outoType;

    /// <summary>Said when helped.</summary>
    [TextId] public uint[] successBubble = [];

    /// <summary>Said by the helper.</summary>
    [TextId] public uint[] dealBubble = [];

    /// <summary>The notice on the main screen.</summary>
    [TextId] public uint[] desc = [];

    /// <summary>Mail on success.</summary>
    [RowOf<tBubble>] public uint bubbleTypeGood;

    /// <summary>Mail on failure.</summary>
    [RowOf<tBubble>] public uint bubbleTypeBad;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Seconds of rest, of which one is drawn.</summary>
    public int[] cd = [];
}
