namespace Wexo.Game.Tables;

/// <summary>A sector of the lucky wheel. Nothing reads the table.</summary>
public sealed class tTurntable : TableItem
{
    /// <summary>Prize.</summary>
    [RowOf<tItem>] public uint index;

    /// <summary>Its count.</summary>
    public int num;

    /// <summary>Its picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Times that it can be won.</summary>
    public int count;

    /// <summary>Weight.</summary>
    public int weight;

    /// <summary>Prize after that.</summary>
    [RowOf<tItem>] public uint backup_index;

    /// <summary>Its picture.</summary>
    [SpriteName] public string backup_icon = "";

    /// <summary>Its weight.</summary>
    public int backup_weight;

    /// <summary>Degrees.</summary>
    public int angle;
}
