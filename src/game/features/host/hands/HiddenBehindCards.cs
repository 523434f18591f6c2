namespace Wexo.Game;

/// <summary>
/// Keeps a pointing hand out of sight while a card or panel that lies in front of its own view covers the place it points at: a tap
/// there is the card's, and a hand left under the card's dim still reads as an invitation. It shows again as soon as the card has gone.
/// Covering means drawing there and taking the tap, so a toast passing over the hand, or the room panel's unseen mask that closes it
/// at a tap beside it, does not count.
/// </summary>
public sealed class HiddenBehindCards : Component
{
    /// <summary>The layers that cards and panels open on, in the order in which they are drawn.</summary>
    private static readonly eUILayerType[] CardLayers = [eUILayerType.FullScreen, eUILayerType.Tip];

    [NotAuthored] private FadeGroup _fade = null!;

    /// <summary>Whether the hand lies on a layer of its own above what it points at, which <see cref="_target"/> then names.</summary>
    [NotAuthored] private bool _liesAbove;

    [NotAuthored] private Node? _target;

    /// <summary>Whether a card keeps the hand out of sight now.</summary>
    public bool IsOutOfSight => _fade is { Alpha: <= 0 };

    /// <summary>
    /// For a hand drawn on a layer above the cards, as the hint hand is: what it points at, a node of a view or none for a place in the
    /// world. A card counts that lies in front of that, whatever the hand's own layer, and the hand's own view does not.
    /// </summary>
    public void PointsAt(Node? target) => (_liesAbove, _target) = (true, target);

    protected override void OnStart() => _fade = Node.GetOrAdd<FadeGroup>();

    // The finger's tip is at the hand's own place.
    protected override void OnLateUpdate()
    {
        Vector2 tip = UICanvas.ScreenPointOf(Node);
        bool isCovered = _liesAbove ? IsBehindCard(_target.IfAlive(), tip, view => Node.IsWithin(view)) : IsBehindCard(Node, tip);
        _fade.Alpha = isCovered ? 0 : 1;
    }

    /// <summary>
    /// Whether a card or panel in front of the node's own view (any card, for a node of the world) draws at a point of the screen and
    /// takes the tap there; without a node, any card. What <paramref name="isLeftOut"/> names does not count, nor anything below it.
    /// </summary>
    public static bool IsBehindCard(Node? node, Vector2 point, Predicate<Node>? isLeftOut = null)
    {
        (Node? own, eUILayerType ownLayer) = node is null ? (null, eUILayerType.Scene) : ViewOf(node);
        foreach (eUILayerType layer in CardLayers)
        {
            if (layer < ownLayer) continue;

            // On its own layer only those views lie in front that come after its own.
            bool isInFront = layer != ownLayer || own is null;
            foreach (Node view in UIManager.GetUILayerParent(layer).ChildSpan)
            {
                if (view == own) isInFront = true;
                else if (isInFront && view.Active && Covers(view, point, isLeftOut)) return true;
            }
        }

        return false;
    }

    /// <summary>The root of the view that the node lies in, and its layer; none for a node of the world.</summary>
    private static (Node? View, eUILayerType Layer) ViewOf(Node node)
    {
        for (; node.Parent is { } parent; node = parent)
        {
            int layer = Array.IndexOf(UIManager.LayerTransforms, parent);
            if (layer >= 0) return (node, (eUILayerType)layer);
        }

        return (null, eUILayerType.Scene);
    }

    // A picture or a shape that shows at the point and takes the tap there.
    private static bool Covers(Node node, Vector2 point, Predicate<Node>? isLeftOut)
    {
        if (isLeftOut?.Invoke(node) == true) return false;
        if (node.Fade is { Enabled: true } fade && (fade.Alpha <= 0 || !fade.TakesHits)) return false;
        if (node.HasRect && node.Get<Image>() is { Enabled: true, TakesHits: true, Alpha: > 0 } image && (image.Sprite is not null || image.Shape is not null)
            && UICanvas.ScreenRectOf(node, node.Rect.Area).Contains(point))
        {
            return true;
        }

        foreach (Node child in node.ChildSpan)
        {
            if (child.Active && Covers(child, point, isLeftOut)) return true;
        }

        return false;
    }
}
