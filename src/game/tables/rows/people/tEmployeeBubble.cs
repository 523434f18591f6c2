namespace Wexo.Game.Tables;

/// <summary>Something that employees say by themselves.</summary>
public sealed class tEmployeeBubble : TableItem
{
    /// <summary>Not read.</summary>
    public int dialog_situation;

    /// <summary>Rooms that may be wished for, in order.</summary>
    public int[] room_index = [];

    /// <summary>Chance in percent.</summary>
    public int dialog_probility;

    /// <summary>Seconds shown.</summary>
    public int dialog_time;

    /// <summary>Seconds before the same employee says it again.</summary>
    public int dialog_cooltime;

    /// <summary>The lines; {0} is the room or the furniture.</summary>
    [TextId] public uint[] npc_dialog = [];

    /// <summary>Animation played meanwhile, if any.</summary>
    public string work_action = "";
}
