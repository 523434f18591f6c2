namespace Wexo.Framework;

/// <summary>Gives the sprite on its node a colour of its own, each time it is enabled.</summary>
public sealed class InstanceColor : Component
{
    private WorldSprite? _sprite;

    public Color Color { get; set; } = Color.White;

    public void SetColor() => (_sprite ??= Node.Get<WorldSprite>())?.Color = Color;

    protected override void OnAwake() => SetColor();

    protected override void OnEnable() => SetColor();
}
