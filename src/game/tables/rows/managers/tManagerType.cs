namespace Wexo.Game.Tables;

/// <summary>A tab of the managers' roster.</summary>
public sealed class tManagerType : TableItem
{
    /// <summary>The tab, 1 to 7.</summary>
    public int tab;

    /// <summary>Label.</summary>
    [TextId] public uint tab_name;

    /// <summary>[1, room category] or [2, beside building]; empty for always.</summary>
    public uint[] unlock = [];
}
