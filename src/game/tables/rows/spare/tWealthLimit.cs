namespace Wexo.Game.Tables;

/// <summary>A cap on wealth by stars. Nothing reads the table.</summary>
public sealed class tWealthLimit : TableItem
{
    /// <summary>Stars.</summary>
    public int fame;

    /// <summary>The cap.</summary>
    public int wealth_limit;
}
