namespace Wexo.Engine;

/// <summary>
/// An effect that is authored in design pixels and works in the world and in the UI alike. Under a canvas it is drawn where that
/// canvas is, over it, unless it has a higher order of its own.
/// </summary>
public abstract class EffectDrawable : Drawable
{
    /// <summary>Draws it among the screen's canvases although it lies under none.</summary>
    public bool OnScreen { get; set; }

    /// <summary>Whether it runs at one speed whatever the game's.</summary>
    public bool UsesRealTime { get; set; }

    protected internal override bool IsOnScreen => OnScreen || UICanvas.SpaceOf(Node) == CanvasSpace.Screen;

    protected internal override Drawable Leader => Node.FindAbove<UICanvas>() is { } canvas && canvas.Order >= Order ? canvas : this;

    protected float Delta => UsesRealTime ? Clock.RealDelta : Clock.Delta;

    /// <summary>A design pixel in the node's own units.</summary>
    protected float PixelSize => OnScreen || Node.FindAbove<UICanvas>() is not null ? 1 : 1 / Sprite.DefaultPixelsPerUnit;

    protected float WorldPixelSize => PixelSize * MathF.Sqrt(MathF.Abs(Node.ToWorld.GetDeterminant()));
}
