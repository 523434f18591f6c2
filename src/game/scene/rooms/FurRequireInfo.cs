namespace Wexo.Game;

/// <summary>A wish for one kind of furniture: the level that all its slots must reach, and whether they do.</summary>
public sealed class FurRequireInfo
{
    public int lvl;
    public bool isFit = true;
}
