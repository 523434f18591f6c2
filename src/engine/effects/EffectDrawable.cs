namespace Wexo.Engine;

/// <summary>
/// An effect that is authored in design pixels and works in the world and in the UI alike. Under a canvas it is drawn where that
/// canvas is, over it, unless it has a higher order of its own, or among the canvas's widgets when it is set to be.
/// </summary>
public abstract class EffectDrawable : Drawable
{
    /// <summary>Draws it among the screen's canvases although it lies under none.</summary>
    public bool OnScreen { get; set; }

    /// <summary>
    /// Under a canvas, draws it where its node stands among the widgets, after its parents and earlier siblings and under later
    /// ones, cut by the masks above it; for an effect that must pass behind a view's words.
    /// </summary>
    public bool AmongWidgets { get; set; }

    /// <summary>Whether it runs at one speed whatever the game's.</summary>
    public bool UsesRealTime { get; set; }

    protected internal override bool IsOnScreen => OnScreen || UICanvas.SpaceOf(Node) == CanvasSpace.Screen;

    protected internal override bool IsDrawnByCanvas => AmongWidgets && Node.FindAbove<UICanvas>() is not null;

    protected internal override Drawable Leader => Node.FindAbove<UICanvas>() is { } canvas && canvas.Order >= Order ? canvas : this;

    protected float Delta => UsesRealTime ? Clock.RealDelta : Clock.Delta;

    /// <summary>A design pixel in the node's own units.</summary>
    protected float PixelSize => OnScreen || Node.FindAbove<UICanvas>() is not null ? 1 : 1 / Sprite.DefaultPixelsPerUnit;

    protected float WorldPixelSize => PixelSize * MathF.Sqrt(MathF.Abs(Node.ToWorld.GetDeterminant()));
}
