namespace Wexo.Game.Tables;

/// <summary>A kind of breakdown or dirt.</summary>
public sealed class tEmergency : TableItem
{
    /// <summary>Chance formula: 1 power load, 2 and 4 uses of a place, 3 and 5 uses of an office.</summary>
    public int type;

    /// <summary>Room categories that it can strike.</summary>
    public int[] room_category = [];

    /// <summary>Load or uses below which it never happens.</summary>
    public int happen_threshold;

    /// <summary>Uses between two rolls.</summary>
    public int random_interval;

    /// <summary>Seconds before it can strike the same room again.</summary>
    public int cool_time;

    /// <summary>Room category to complaints.</summary>
    [JsonColumn, TextId] public string complainBubble = "";

    private Dictionary<int, uint[]>? _complainBubble;

    public uint[]? GetComplainBubble(int roomType) => JsonColumn.Map(ref _complainBubble, complainBubble).GetValueOrDefault(roomType);
}
