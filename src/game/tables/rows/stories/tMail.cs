namespace Wexo.Game.Tables;

/// <summary>A template of server mail.</summary>
public sealed class tMail : TableItem
{
    /// <summary>Title.</summary>
    [TextId] public uint title;

    /// <summary>Body.</summary>
    [TextId] public uint content;

    /// <summary>1 shows only the players' group button.</summary>
    public int type;
}
