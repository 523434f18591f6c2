namespace Wexo.Game;

/// <summary>
/// A gain that floats up over the world for a moment, such as the experience that rises from a room or a worker's earnings: what
/// someone says keeps clear of its words while it shows, as it keeps clear of another's talk; it rises clear of the world's labels
/// that show no words, such as a room's hire mark, and a label of the world whose words it lies over hides until it has gone by, as
/// under a gain of the screen; but not the label that it rises from and stays with, as a store's order income from its button, which
/// would else hide under it and leave it a bare number over the street. Gains that rise at once, such as the earnings of workers who
/// leave a meeting together, stack: one that would lie over the words of a gain that rose before it rises above them instead, however
/// its animation places it; and so does one that would come against a tip of the screen floating up at the same moment, such as the
/// rent that a purchase brings.
/// </summary>
public sealed class FloatingGain : Component
{
    /// <summary>Pixels of the screen kept between two gains that stack.</summary>
    public const float StackGap = 6;

    private static readonly List<FloatingGain> Shown = [];

    // The gains placed so far in this frame, on the screen, each with the lift that clears it of those before it.
    private static readonly List<Rect> Placed = [];
    private static bool _stacksEachFrame;

    /// <summary>How far up, in pixels of the screen, it rises above where its animation puts it.</summary>
    [NotAuthored] private float _lift;

    // Where it stood, in its parent's units, once lifted in the last frame: an animation that has stopped leaves it there.
    [NotAuthored] private Vector2 _lifted;
    [NotAuthored] private Vector2 _liftedBy;

    /// <summary>Adds where the gains that show stand on the screen, each with its icon, as they stand in this frame.</summary>
    public static void AddOnScreen(List<Rect> into)
    {
        foreach (FloatingGain gain in Shown)
        {
            if (gain.ScreenArea() is { } area) into.Add(area);
        }
    }

    /// <summary>Whether a gain that shows lies over a box of the screen, other than one that rises from <paramref name="label"/>.</summary>
    public static bool LiesOver(Rect box, ClearOfScreenEdges? label = null)
    {
        foreach (FloatingGain gain in Shown)
        {
            if (label is not null && gain.Node.FindAbove<StaysWithLabel>()?.Leader == label) continue;
            if (gain.ScreenArea() is { } area && area.Overlaps(box)) return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        (_lift, _lifted, _liftedBy) = (0, new Vector2(float.NaN), Vector2.Zero);
        Shown.Add(this);
        if (_stacksEachFrame) return;

        // After the clips have placed the gains in this frame, and before the talk and the labels keep clear of them.
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(ClipPlayer).TypeHandle);
        FrameLoop.On(FramePhase.Animation, Stack);
        _stacksEachFrame = true;
    }

    /// <summary>
    /// Lifts each gain that shows clear of the words of those that rose before it, in the order they rose, of the world's labels
    /// that show no words, such as a room's hire mark or the sign over someone's head, which it would otherwise be drawn over, and of
    /// the tips that float up over the screen.
    /// </summary>
    private static void Stack()
    {
        Placed.Clear();
        if (Shown.Count > 0)
        {
            ClearOfScreenEdges.AddShownWithoutWords(Placed);
            FixedPart.AddRising(Placed);
        }

        foreach (FloatingGain gain in Shown) gain.StackOver();
        Placed.Clear();
    }

    private void StackOver()
    {
        if (Node.Parent is not { } parent || !Node.HasRect) return;

        Vector2 animated = Node.Rect.At == _lifted ? _lifted - _liftedBy : Node.Rect.At;
        Node.Rect.At = animated;
        if (ScreenArea() is not { } area) return;

        // The lift only grows, so that a gain never sinks back into the one below while both rise.
        _lift += BubbleMsg.MoveClearOf(Placed, area with { Y = area.Y + _lift }, StackGap, up: true);
        Vector2 origin = UICanvas.ScreenPointOf(parent);
        Vector2 up = UICanvas.ScreenToLocal(parent, origin + new Vector2(0, _lift)) - UICanvas.ScreenToLocal(parent, origin);
        (_liftedBy, _lifted) = (up, animated + up);
        Node.Rect.At = _lifted;
        Placed.Add(area with { Y = area.Y + _lift });
    }

    protected override void OnDisable() => Shown.Remove(this);

    private Rect? ScreenArea() => ShownOnScreen(Node);

    /// <summary>What a part and its shown parts cover on the screen; null while it, or what holds it, has faded out.</summary>
    internal static Rect? ShownOnScreen(Node node)
    {
        if (!node.ActiveInScene || !node.HasRect) return null;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Fade is { Enabled: true, Alpha: <= 0 }) return null;
        }

        return ShowsAnything(node) ? Covered(node, null) : null;
    }

    /// <summary>
    /// Whether a part that shows draws anything: a picture, a shape or words of its own or of a part under it that has not faded out.
    /// A part that holds only an unseen area that takes taps, such as the spot over a busy worker's head, draws nothing, and nothing
    /// need keep clear of it.
    /// </summary>
    internal static bool ShowsAnything(Node node)
    {
        if (node.Get<Widget>() is { Enabled: true, Alpha: > 0 } widget && widget is not Image { Sprite: null, Shape: null } and not Label { Text.Length: 0 })
        {
            return true;
        }

        foreach (Node child in node.ChildSpan)
        {
            if (child.Active && child.Fade is not { Enabled: true, Alpha: <= 0 } && ShowsAnything(child)) return true;
        }

        return false;
    }

    // A marker's plate is drawn beyond its rectangle by its speech tail and the shadow it drops: words kept clear of the rectangle alone
    // would still lie over the tip of the tail.
    internal static Rect WithTail(Node node, Rect own)
    {
        if (node.Get<Image>() is not { Sprite: null, Shape: { } shape }) return own;
        if (shape.Shadow.A > 0) own = own.Union(own with { Y = own.Y - MathF.Max(0, shape.Drop) });
        if (shape.Tail == default) return own;
        Vector2 outward = shape.Tail.Direction();
        Vector2 tip = own.Centre + (outward * own.Size / 2) + (new Vector2(MathF.Abs(outward.Y), MathF.Abs(outward.X)) * shape.TailShift) + shape.Tail;
        return own.Union(Rect.Between(tip, tip));
    }

    private static Rect? Covered(Node node, Rect? area)
    {
        Rect own = node.Rect.Area;
        if (own.Width > 0 && own.Height > 0)
        {
            own = WithTail(node, own);
            var onScreen = UICanvas.ScreenRectOf(node, own);
            area = area?.Union(onScreen) ?? onScreen;
        }

        foreach (Node child in node.ChildSpan)
        {
            if (child.Active && child.HasRect) area = Covered(child, area);
        }

        return area;
    }
}
