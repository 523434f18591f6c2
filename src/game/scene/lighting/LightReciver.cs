namespace Wexo.Game;

/// <summary>Tints the sprites at and below its node with the light of day and night.</summary>
public sealed class LightReciver : Component, ILightChange
{
    public LightReciverType reciverType;

    private List<WorldSprite> _spriteRenderers = [];

    /// <summary>Multiplied into the tint, which is always drawn at full opacity.</summary>
    private Color _initColor;

    /// <summary>A dynamic receiver keeps its colour meanwhile.</summary>
    [NotAuthored] public bool IsLock { get; set; }

    public void NotifyColorChange(Color color)
    {
        if (reciverType == LightReciverType.Static || !IsLock) SetColor(color);
    }

    public void SetColor(Color color)
    {
        Color tint = (color * _initColor) with { A = _initColor.A };
        foreach (WorldSprite sprite in _spriteRenderers) sprite.Color = tint;
    }

    public void ResetColor() => SetColor(Color.White);

    protected override void OnAwake()
    {
        _spriteRenderers = Node.FindAllBelow<WorldSprite>(includeInactive: true);
        _initColor = Color.White;
        LightManager.Register(this);
    }

    protected override void OnDestroy() => LightManager.UnRegister(this);
}
