namespace Wexo.Game;

/// <summary>The rows of <c>tAudioRes</c> that many features play. A feature names its own sounds beside its code.</summary>
public static class Sounds
{
    public const uint None = 0;
    public const uint Button = 3;
    public const uint Reward = 6;
    public const uint DialogOpens = 14;
    public const uint PanelCloses = 18;
    public const uint Purchase = 19;
}
