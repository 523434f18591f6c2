namespace Wexo.Game;

/// <summary>On "LightRenderRoot": the scene's light from night (0) to day (1).</summary>
public sealed partial class LightColorControl : Component
{
    /// <summary>The tint of everything outdoors.</summary>
    public ColorRamp mainLightChange = ColorRamp.Of(Color.White);
}
