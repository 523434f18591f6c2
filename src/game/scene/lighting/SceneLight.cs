namespace Wexo.Game;

/// <summary>The figures of a scene's sun. Sprites are shaded when they are painted, so it is the receivers that show the hour.</summary>
public sealed class SceneLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float ShadowStrength { get; set; }
}
