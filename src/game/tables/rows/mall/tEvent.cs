namespace Wexo.Game.Tables;

/// <summary>A visitor of the mall: the first row is friendly, the second makes trouble.</summary>
public sealed class tEvent : TableItem
{
    /// <summary>What they say.</summary>
    [TextId] public int comment;

    /// <summary>Character.</summary>
    [AssetName(AssetNameAttribute.Character)] public string prefeb = "";

    /// <summary>Seconds between visits.</summary>
    public int CD;

    /// <summary>Percent by which cooking slows.</summary>
    public int cookspeedDown;

    /// <summary>Taps needed.</summary>
    public int touchTimes;

    /// <summary>Seconds of a stay.</summary>
    public int duration;

    /// <summary>Reward in hours of rent.</summary>
    public int touchDrop;
}
