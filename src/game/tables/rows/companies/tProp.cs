namespace Wexo.Game.Tables;

/// <summary>A material that gives a company experience.</summary>
public sealed class tProp : TableItem
{
    /// <summary>Not read.</summary>
    public int type;

    /// <summary>The item.</summary>
    [RowOf<tItem>] public uint item;

    /// <summary>Experience for one.</summary>
    public int property;

    /// <summary>Frame, 1 to 6.</summary>
    public int quality;
}
