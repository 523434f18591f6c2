namespace Wexo.Game.Tables;

/// <summary>Styles of a tutorial step's bubble.</summary>
public enum GuideBubbleType
{
    None = 0,
    TextOnly = 1,
    TextARole = 2,
    MiniWindow = 3,
}
