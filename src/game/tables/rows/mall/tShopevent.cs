namespace Wexo.Game.Tables;

/// <summary>A reward of the frog's visit.</summary>
public sealed class tShopevent : TableItem
{
    /// <summary>1 to 5.</summary>
    public int level;

    /// <summary>Dishes that earn it.</summary>
    [RowOf<tMenu>] public uint[] menu = [];

    /// <summary>The reward.</summary>
    [RowOf<tDropGroup>] public uint type;

    public int GetIndexOfMenus(uint menuId) => Array.IndexOf(menu, menuId);
}
