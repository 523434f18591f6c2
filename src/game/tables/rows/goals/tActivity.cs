namespace Wexo.Game.Tables;

/// <summary>A daily chore that earns activity points.</summary>
public sealed class tActivity : TableItem
{
    /// <summary>What to do.</summary>
    [TextId] public uint taskDesc;

    /// <summary>Count that completes it.</summary>
    public int threhold;

    /// <summary>1 shows the go button.</summary>
    public int isGoto;

    /// <summary>Activity points.</summary>
    public uint reward;

    /// <summary>Where the go button leads.</summary>
    [Jump] public int[] toPage = [];
}
