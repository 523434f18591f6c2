namespace Wexo.Game;

/// <summary>Tints the sprites at and below its node with the light of day and night.</summary>
public sealed class LightReciver : Component, ILightChange
{
    public LightReciverType reciverType;

    private List<WorldSprite> _spriteRenderers = [];

    /// <summary>A dynamic receiver keeps its colour meanwhile.</summary>
    [NotAuthored] public bool IsLock { get; set; }

    public void NotifyColorChange(Color color)
    {
        if (reciverType == LightReciverType.Static || !IsLock) SetColor(color);
    }

    public void SetColor(Color color)
    {
        foreach (WorldSprite sprite in _spriteRenderers) sprite.Color = color with { A = 1 };
    }

    public void ResetColor() => SetColor(Color.White);

    protected override void OnAwake()
    {
        _spriteRenderers = Node.FindAllBelow<WorldSprite>(includeInactive: true);
        LightManager.Register(this);
    }

    protected override void OnDestroy() => LightManager.UnRegister(this);
}
