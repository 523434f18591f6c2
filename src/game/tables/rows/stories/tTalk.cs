namespace Wexo.Game.Tables;

/// <summary>A step of a scene talk.</summary>
[Referenced]
public sealed class tTalk : TableItem
{
    /// <summary>1 a line, 2 points at something on the main screen.</summary>
    public int type;

    /// <summary>Not read.</summary>
    public int system;

    /// <summary>Path of that under the main screen.</summary>
    public string location = "";

    /// <summary>The line.</summary>
    [TextId] public uint talk;

    /// <summary>1 on the left, else on the right.</summary>
    public int role;
}
