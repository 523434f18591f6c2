namespace Wexo.Game;

/// <summary>The sounds that many features play; <see cref="SoundId"/> has them all.</summary>
public static class Sounds
{
    public const uint None = 0;
    public const uint Button = SoundId.Click;
    public const uint Reward = SoundId.RewardFly;
    public const uint DialogOpens = SoundId.DialogOpen;
    public const uint PanelCloses = SoundId.Close;
    public const uint Purchase = SoundId.Purchase;
}
