namespace Wexo.Game.Tables;

/// <summary>An entry of the wealth ranking; row 0 is the player.</summary>
public sealed class tRank : TableItem
{
    /// <summary>Wealth points.</summary>
    public int value;

    /// <summary>Portrait.</summary>
    [SpriteName] public string avatar = "";

    /// <summary>What they say when passed.</summary>
    [TextId] public uint dialog;

    /// <summary>Not read.</summary>
    public uint rewardType;

    /// <summary>Stars for passing them.</summary>
    public uint reward;

    /// <summary>Name.</summary>
    [TextId] public uint name;
}
