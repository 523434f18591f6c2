namespace Wexo.Game;

/// <summary>On "LightRenderRoot": the scene's light from night (0) to day (1).</summary>
public sealed class LightColorControl : Component
{
    public SceneLight? mainLight;

    /// <summary>The tint of everything outdoors.</summary>
    public ColorRamp mainLightChange = ColorRamp.Of(Color.White);

    /// <summary>Its alpha is the light's strength.</summary>
    public ColorRamp strong = ColorRamp.Of(Color.Clear, Color.White);
    public float min_intensity;
    public float max_intenxity = 1;
    public float maxShadowStrength = 0.5f;

    /// <summary>The light value that was applied last.</summary>
    public float time;

    public void setMainLight(float progress)
    {
        if (mainLight is null) return;

        time = progress;
        mainLight.Color = mainLightChange.At(progress);
        setLightIntensity(progress);
    }

    public void setLightIntensity(float progress) => mainLight?.Intensity = Maths.Lerp(min_intensity, max_intenxity, strong.At(progress).A);

    public void setMainLightShadow(float value) => mainLight?.ShadowStrength = strong.At(value).A * maxShadowStrength;
}
