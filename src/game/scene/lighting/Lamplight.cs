namespace Wexo.Game;

/// <summary>Fades the sprites below its node in as the street darkens.</summary>
public sealed class Lamplight : Component
{
    private const float FullyLitAt = 0.6f;

    private List<WorldSprite> _lights = [];
    private float _shown = -1;

    /// <summary>Any sprite that the night tints.</summary>
    public WorldSprite? Street { get; set; }

    protected override void OnAwake() => _lights = Node.FindAllBelow<WorldSprite>();

    protected override void OnLateUpdate()
    {
        float strength = Maths.Clamp01((1 - (Street?.Color.G ?? 1)) / (1 - FullyLitAt));
        if (strength == _shown) return;
        _shown = strength;
        foreach (WorldSprite light in _lights) (light.Enabled, light.Color) = (strength > 0, Color.White with { A = strength });
    }
}
