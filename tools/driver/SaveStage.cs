namespace Wexo.Tools;

/// <summary>How far into the game a made-up save is.</summary>
public enum SaveStage
{
    /// <summary>The first start, with the tutorial.</summary>
    New,
    Early,
    Middle,
    Late,
}
