namespace Wexo.Game;

/// <summary>A step (<c>step</c>) of the scene-switch animation finished.</summary>
public sealed class SceneSwitchCloseAniFinishEvent : Event
{
    public int step;
}
