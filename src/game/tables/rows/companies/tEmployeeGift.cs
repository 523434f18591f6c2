namespace Wexo.Game.Tables;

/// <summary>A gift for employees.</summary>
public sealed class tEmployeeGift : TableItem
{
    /// <summary>The item.</summary>
    [RowOf<tItem>] public uint item;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Friendship gained.</summary>
    public int property;
}
