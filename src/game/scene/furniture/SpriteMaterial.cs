namespace Wexo.Game;

/// <summary>A way of showing a model's sprites, as a data asset.</summary>
public sealed class SpriteMaterial
{
    public Look look;
}
