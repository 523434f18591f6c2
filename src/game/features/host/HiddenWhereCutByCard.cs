namespace Wexo.Game;

/// <summary>
/// Hides a button of the main screen's bottom row while the foot of a card or book opened in front of the main screen runs through it,
/// so that no row of names peeks out under the card with the icons above them cut off. A button that a card covers whole, or that the
/// dim alone lies over, stays as it is.
/// </summary>
public sealed class HiddenWhereCutByCard : Component
{
    /// <summary>The layers that cards and panels open on, in front of the main screen.</summary>
    private static readonly eUILayerType[] CardLayers = [eUILayerType.FullScreen, eUILayerType.Tip];

    [NotAuthored] private FadeGroup _fade = null!;

    protected override void OnStart() => _fade = Node.GetOrAdd<FadeGroup>();

    protected override void OnLateUpdate()
    {
        bool isCut = Node.HasRect && IsCut(Node.Rect.WorldArea);
        _fade.Alpha = isCut ? 0 : 1;
        _fade.TakesHits = !isCut;
    }

    private static bool IsCut(Rect own)
    {
        foreach (eUILayerType layer in CardLayers)
        {
            foreach (Node view in UIManager.GetUILayerParent(layer).ChildSpan)
            {
                if (view.Active && CutsThrough(view, own)) return true;
            }
        }

        return false;
    }

    // A picture or a shape that is drawn and takes the tap, whose bottom edge runs across the button.
    private static bool CutsThrough(Node node, Rect own)
    {
        if (node.Fade is { Enabled: true } fade && (fade.Alpha <= 0 || !fade.TakesHits)) return false;
        if (node.HasRect && node.Get<Image>() is { Enabled: true, TakesHits: true, Alpha: > 0 } image && (image.Sprite is not null || image.Shape is not null))
        {
            Rect area = node.Rect.WorldArea;
            if (area.Bottom > own.Bottom && area.Bottom < own.Top && area.X < own.Right && area.Right > own.X) return true;
        }

        foreach (Node child in node.ChildSpan)
        {
            if (child.Active && CutsThrough(child, own)) return true;
        }

        return false;
    }
}
