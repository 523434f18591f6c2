namespace Wexo.Engine;

/// <summary>Places or sizes rectangles. It is worked out again, before the next picture, only after a change.</summary>
public abstract class LayoutRule : Component
{
    // Rules set each other off until nothing moves; two that fight would never stop.
    private const int MostStepsAtOnce = 20_000;

    private static readonly Queue<LayoutRule> Stale = new();

    private bool _isStale;

    static LayoutRule() => FrameLoop.On(FramePhase.Layout, Settle);

    /// <summary>Lays out a node and everything below it at once, shown or not. Disabled rules leave things where they are.</summary>
    public static void RebuildNow(Node node)
    {
        // The second pass is for what was stretched or resized by its parent in the first.
        ApplyInsideOut(node);
        ApplyInsideOut(node);
        Settle();
    }

    public void MarkStale()
    {
        if (_isStale || !IsRunning) return;
        _isStale = true;
        Stale.Enqueue(this);
    }

    protected internal override void OnAttached() => _ = Node.Rect;

    protected internal override void OnEnable() => MarkStale();

    protected internal override void OnResized() => MarkStale();

    protected internal override void OnChildrenChanged() => MarkStale();

    protected abstract void Apply();

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        MarkStale();
    }

    private static void ApplyInsideOut(Node node)
    {
        foreach (Node child in node.ChildSpan)
        {
            if (child.Active) ApplyInsideOut(child);
        }

        foreach (Component component in node.Components)
        {
            if (component is LayoutRule { Enabled: true } rule) rule.Apply();
        }
    }

    private static void Settle()
    {
        for (int steps = 0; Stale.TryDequeue(out LayoutRule? rule); steps++)
        {
            rule._isStale = false;
            if (steps == MostStepsAtOnce) throw new InvalidOperationException($"The layout of '{rule.Node}' never settles.");
            if (rule.IsRunning) rule.Apply();
        }
    }
}
