namespace Wexo.Game.Tables;

/// <summary>A tab of achievements.</summary>
public sealed class tAchieve : TableItem
{
    /// <summary>Label.</summary>
    [TextId] public uint tabName;

    /// <summary>The tab.</summary>
    [SpriteName] public string bg = "";
}
