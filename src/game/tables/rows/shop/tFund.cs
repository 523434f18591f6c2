namespace Wexo.Game.Tables;

/// <summary>A step of the growth fund.</summary>
public sealed class tFund : TableItem
{
    /// <summary>Stars needed.</summary>
    [RowOf<tPropertyLv>] public int fame;

    /// <summary>Diamonds paid.</summary>
    public int diamond;

    /// <summary>The reward.</summary>
    [SpriteName] public string icon = "";
}
