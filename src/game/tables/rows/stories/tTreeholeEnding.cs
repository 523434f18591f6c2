namespace Wexo.Game.Tables;

/// <summary>How a confidence ends.</summary>
public sealed class tTreeholeEnding : TableItem
{
    /// <summary>Title.</summary>
    [TextId] public uint eventTitle;

    /// <summary>What came of it.</summary>
    [TextId] public uint eventEndingDec;

    /// <summary>What the employee writes.</summary>
    [TextId] public uint eventEndingReply;

    /// <summary>Reward.</summary>
    [RowOf<tDropGroup>] public uint rewardType;

    /// <summary>Portrait.</summary>
    [SpriteName] public string characterImage = "";
}
