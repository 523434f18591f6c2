namespace Wexo.Engine;

/// <summary>
/// Moves a content rectangle inside a viewport by drag and wheel, with inertia and elastic ends. Every movement goes through
/// <see cref="SetContentAnchoredPosition"/>. Hearing of the same drag twice, as from a row that passes it on, does no harm.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float RestingSpeed = 4;
    private const float RestingGap = 0.1f;
    private const float WheelStep = 110;
    private const float Stretchiness = 0.55f;

    // A throw leaves at the speed of the finger's last tenth of a second, the movement that came with the release included.
    private const double ThrowSeconds = 0.1;

    private readonly List<(double At, Vector2 Where)> _track = [];
    private PointerEvent? _drag;
    private Vector2 _grip;
    private int _wheelFrame = -1;

    public event Action? Scrolled;

    public UIRect Content { get; set; } = null!;

    /// <summary>The node's own rectangle unless another is given.</summary>
    public UIRect Viewport { get => field ?? Node.Rect; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Off stops the content hard at its ends.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>About how many seconds it takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The share of its speed that a throw keeps after a second; 0 for no inertia.</summary>
    public float Glide { get; set; } = 0.135f;

    /// <summary>Units a second.</summary>
    [NotAuthored]
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _drag is not null;

    /// <summary>How far it is scrolled, from (0, 0) with the content's left and top in view to (1, 1) with its right and bottom.</summary>
    [NotAuthored]
    public Vector2 Progress
    {
        get
        {
            (Vector2 start, Vector2 end) = Ends();
            return new Vector2(Maths.ShareOf(start.X, end.X, Content.At.X), Maths.ShareOf(start.Y, end.Y, Content.At.Y));
        }

        set
        {
            (Vector2 start, Vector2 end) = Ends();
            Velocity = default;
            SetContentAnchoredPosition(start + ((end - start) * value));
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public virtual void OnInitializePotentialDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary) Velocity = default;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !IsRunning || !Content.IsAlive()) return;
        _drag = pointer;

        // The content takes up the finger's travel from its press, so that the distance a drag needs before it starts is not lost.
        _grip = Content.At - UICanvas.ScreenToLocal(Content.Node.Parent ?? Node, pointer.PressPosition);

        // The finger was still within the distance that starts a drag a frame ago, so the throw is timed from then.
        _track.Clear();
        _track.Add((Clock.RealTime - Clock.RealDelta, Content.At));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_drag is null || !pointer.IsPrimary) return;
        Vector2 wanted = InContentParent(pointer) + _grip;
        Vector2 held = Held(wanted);
        SetContentAnchoredPosition(Elastic ? held + Stretched(wanted - held) : held);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || _drag is null) return;
        Track();
        _drag = null;
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (_wheelFrame == Clock.Frame || !Content.IsAlive()) return;
        _wheelFrame = Clock.Frame;
        Velocity = default;
        SetContentAnchoredPosition(Held(Content.At + ((Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Scroll * WheelStep)));
    }

    /// <summary>The nearest running scroll view at or above a node that moves the way of a drag; failing that, the nearest.</summary>
    internal static ScrollView? Around(Node? node, Vector2 travel)
    {
        ScrollView? nearest = null;
        for (node = Pointers.HandlerOf<ScrollView>(node); node is not null; node = Pointers.HandlerOf<ScrollView>(node.Parent))
        {
            ScrollView view = node.Get<ScrollView>()!;
            if (MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? view.Horizontal : view.Vertical) return view;
            nearest ??= view;
        }

        return nearest;
    }

    protected internal override void OnDisable()
    {
        if (_drag is not null) OnEndDrag(_drag);
        Velocity = default;
    }

    protected internal override void OnLateUpdate()
    {
        float delta = Clock.RealDelta;
        if (!Content.IsAlive() || delta <= 0) return;
        if (_drag is { IsOver: true }) OnEndDrag(_drag);
        if (IsDragging) Track();
        else Coast(delta);
    }

    /// <summary>
    /// Notes where the content is now, and takes the speed of its travel over the last <see cref="ThrowSeconds"/>, measured from the
    /// last note before them, so that a quick flick leaves at its own speed and a finger that rested before lifting throws nothing.
    /// </summary>
    private void Track()
    {
        double now = Clock.RealTime;
        if (_track.Count > 1 && _track[^1].At == now) _track.RemoveAt(_track.Count - 1);
        _track.Add((now, Content.At));
        int old = 0;
        while (old < _track.Count - 2 && _track[old + 1].At <= now - ThrowSeconds) old++;
        _track.RemoveRange(0, old);
        (double since, Vector2 from) = _track[0];
        Velocity = now > since ? (Content.At - from) / (float)(now - since) : default;
    }

    /// <summary>Moves the content. The coordinate of an axis that does not scroll is ignored.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        position = new Vector2(Horizontal ? position.X : Content.At.X, Vertical ? position.Y : Content.At.Y);
        if (position == Content.At) return;
        Content.At = position;
        Scrolled?.Invoke();
    }

    private void Coast(float delta)
    {
        Vector2 at = Content.At;
        Vector2 held = Held(at);
        Vector2 velocity = Velocity * Axes;
        for (int axis = 0; axis < 2; axis++)
        {
            float speed = velocity[axis];
            if (Axes[axis] > 0) at[axis] = CoastAlong(at[axis], held[axis], ref speed, delta);
            velocity[axis] = speed;
        }

        Velocity = velocity;
        if (!Elastic) at = Held(at);
        if (Vector2.DistanceSquared(at * Axes, Content.At * Axes) > 1e-6f) SetContentAnchoredPosition(at);
    }

    private float CoastAlong(float at, float held, ref float speed, float delta)
    {
        if (MathF.Abs(at - held) > RestingGap) return Maths.Damp(at, held, ref speed, Elasticity, delta);
        speed *= MathF.Pow(Glide, delta);
        if (MathF.Abs(speed) < RestingSpeed) speed = 0;
        return held + (speed * delta);
    }

    private Vector2 InContentParent(PointerEvent pointer) => UICanvas.ScreenToLocal(Content.Node.Parent ?? Node, pointer.Position);

    // The further it is pulled past an end, the less it follows; it never leaves the viewport.
    private Vector2 Stretched(Vector2 excess)
    {
        Vector2 view = Vector2.Max(Viewport.Size, Vector2.One);
        return excess * Stretchiness / (Vector2.One + (Vector2.Abs(excess) * Stretchiness / view));
    }

    private Vector2 Held(Vector2 at)
    {
        (Vector2 start, Vector2 end) = Ends();
        return Vector2.Clamp(at, Vector2.Min(start, end), Vector2.Max(start, end));
    }

    // Where the content is with its top left, and its bottom right, at the viewport's. Content that is too small rests by its pivot.
    private (Vector2 Start, Vector2 End) Ends()
    {
        Rect view = Viewport.Area;
        for (Node? node = Content.Node.Parent; node is not null && node != Viewport.Node; node = node.Parent)
        {
            view = new Rect(view.Min - node.LocalPosition.XY(), view.Size);
        }

        Vector2 size = Content.Size * Content.Node.LocalScale.XY();
        Vector2 spare = Vector2.Max(view.Size - size, Vector2.Zero);
        Vector2 overhang = Vector2.Max(size - view.Size, Vector2.Zero);
        Vector2 origin = Content.Node.LocalPosition.XY() - Content.At;
        Vector2 cornersMeet = view.Min + ((size + spare) * Content.Pivot) - origin;
        return (cornersMeet - (overhang * Vector2.UnitY), cornersMeet - (overhang * Vector2.UnitX));
    }
}
