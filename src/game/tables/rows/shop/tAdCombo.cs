namespace Wexo.Game.Tables;

/// <summary>A reward for the day's adverts; in ascending order.</summary>
public sealed class tAdCombo : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Description.</summary>
    [TextId] public uint des;

    /// <summary>Adverts needed.</summary>
    public int eventTime;

    /// <summary>Reward.</summary>
    [RowOf<tDropGroup>] public uint bonusType;
}
