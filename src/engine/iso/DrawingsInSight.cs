namespace Wexo.Engine;

/// <summary>
/// On a scroll view whose content holds drawings, has workers unpack each drawing in the frame that it comes into sight, in place of
/// every drawing of the view as it is built: a map unpacked some 29 MB of blocks out of sight at its first opening, which stayed
/// until the pictures nobody drew were let go seconds later. A drawing asked for a little ahead of sight and not drawn stayed as long.
/// </summary>
public sealed class DrawingsInSight : Component
{
    private readonly List<Image> _drawings = [];
    private bool _isFound;

    /// <summary>Unpacks what is in sight now, as the frame's own pass does after the content has moved.</summary>
    public void Look()
    {
        if (!App.OwnsProcess || Node.Get<ScrollView>() is not { Content: { } content } scroll) return;

        if (!_isFound)
        {
            foreach (Node node in content.Node.Subtree(includeInactive: true))
            {
                if (node.Get<Image>() is { Sprite: { } sprite } image && Drawings.IsDrawing(sprite)) _drawings.Add(image);
            }

            _isFound = true;
        }

        Rect sight = scroll.Viewport.WorldArea;
        foreach (Image image in _drawings)
        {
            if (image.Sprite is { } sprite && image.Node.ActiveInScene && image.Node.Rect.WorldArea.Overlaps(sight))
                sprite.Texture.PaintAhead(FrameRenderer.AheadDensity);
        }
    }

    protected internal override void OnLateUpdate() => Look();
}
