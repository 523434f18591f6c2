namespace Wexo.Engine;

/// <summary>Shows the node's children only inside its rectangle, or inside the sprite or shape of its <see cref="Image"/>.</summary>
public sealed class ClipMask : Component
{
    /// <summary>Rounds the corners of a mask that has no image to follow.</summary>
    public float Radius { get; set; }

    /// <summary>Off uses the node's image only as a stencil.</summary>
    public bool ShowsImage { get; set; } = true;

    protected internal override void OnAttached() => _ = Node.Rect;

    internal void Push(Painter painter, Image? image)
    {
        Rect area = Node.Rect.Area;
        if (image?.Sprite is { } sprite) painter.PushMask(sprite, area);
        else if (Radius == 0 && image?.Shape is { } shape) painter.PushClip(area.Grown(-shape.LineWidth), shape.InnerRadiusIn(area));
        else painter.PushClip(area, Radius);
    }
}
