namespace Wexo.Game.Tables;

/// <summary>A daily advert.</summary>
public sealed class tAdList : TableItem
{
    /// <summary>Title.</summary>
    [TextId] public uint name;

    /// <summary>Description; {0} is the amount.</summary>
    [TextId] public uint des;

    /// <summary>Star counts from which each of bonus applies.</summary>
    public uint[] rewardChange = [];

    /// <summary>Rewards.</summary>
    [RowOf<tDropGroup>] public uint[] bonus = [];

    /// <summary>Views a day; 0 for no limit.</summary>
    public int limit;
}
