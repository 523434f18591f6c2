namespace Wexo.Game.Tables;

/// <summary>A bundle of items, all of which are given.</summary>
[Referenced]
public sealed class tDropGroup : TableItem
{
    /// <summary>The items, each at most once.</summary>
    [RowOf<tItem>] public uint[] itemIdGroups = [];

    /// <summary>Their counts; cash is in hours of rent, experience in hours of work.</summary>
    public float[] itemsCount = [];

    /// <summary>Cap on each currency that the shop pays out; 0 for none.</summary>
    public float upLimit;
}
