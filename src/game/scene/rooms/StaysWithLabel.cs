namespace Wexo.Game;

/// <summary>
/// A part of a world label that hangs elsewhere than under it, such as the picture drawn over the helicopter's bubble, the arrow
/// that calls for its first flight or the income of a store's last order that rises from its button: it keeps its place beside the label, at <see cref="By"/> in the label's own units, as the label
/// slides out from under the main screen's bars and side buttons, and it hides while the label hides. The label counts it as its own
/// when it measures what it must keep clear, so the two slide as one and neither ends under the bars. One that only points at its
/// label, as that arrow does, is no part of what the other labels keep clear of: it gives way to them instead (see
/// <see cref="GivesWayToLabels"/>).
/// </summary>
public sealed class StaysWithLabel : Component
{
    private static readonly List<StaysWithLabel> Shown = [];
    private static bool _followsEachFrame;

    [NotAuthored] private ClearOfScreenEdges? _label;
    [NotAuthored] private FadeGroup? _fade;

    /// <summary>The path from this node to the label that it stays with, such as "../Bubble".</summary>
    public string Label { get; set; } = "";

    /// <summary>Where it stands from the label's pivot, in the label's own units.</summary>
    public Vector2 By { get; set; }

    /// <summary>
    /// Whether it only points at its label, as the first flight's arrow over the helicopter's bubble: standing high over the pad, it
    /// comes over the rooms behind it, and there it hides while it would lie over any other label that shows, such as an ended lease,
    /// a tenant's badge or "Off duty", or over a sign over someone's head, rather than cover their words; those labels do not make way
    /// for it. The label it points at still shows.
    /// </summary>
    public bool GivesWayToLabels { get; set; }

    /// <summary>The label it stays with; none where the path leads to no label.</summary>
    public ClearOfScreenEdges? Leader => _label.IsAlive() ? _label : _label = Node.Find(Label)?.Get<ClearOfScreenEdges>();

    /// <summary>Adds the parts that stay with a label and show, wherever they hang; without <paramref name="pointers"/>, not those that give way.</summary>
    internal static void AddOf(ClearOfScreenEdges label, List<Node> into, bool pointers = true)
    {
        foreach (StaysWithLabel part in Shown)
        {
            if (part.Leader == label && part.Node.ActiveInScene && part.Node.HasRect && (pointers || !part.GivesWayToLabels)) into.Add(part.Node);
        }
    }

    /// <summary>Brings the parts that stay with a label to it where it stands now, as before the label is measured at its home.</summary>
    internal static void BringTo(ClearOfScreenEdges label)
    {
        foreach (StaysWithLabel part in Shown)
        {
            if (part.Leader == label) part.Place();
        }
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        Follow();
        if (_followsEachFrame) return;

        // After the labels have slid and given way, so that the parts stand where their labels are drawn.
        FrameLoop.On(FramePhase.EndOfFrame, FollowAll);
        _followsEachFrame = true;
    }

    protected override void OnDisable() => Shown.Remove(this);

    private static void FollowAll()
    {
        foreach (StaysWithLabel part in Shown) part.Follow();
    }

    private void Follow()
    {
        Place();
        ClearOfScreenEdges? label = Leader;
        bool isShown = label is not null && label.Node.ActiveInScene && !label.GivesWay
            && !(GivesWayToLabels && Node.ActiveInScene && Node.HasRect && ClearOfScreenEdges.LiesOverAnotherLabel(Node, label));
        float alpha = isShown ? label!.Node.Get<FadeGroup>()?.Alpha ?? 1 : 0;
        if (_fade is null && alpha == 1) return;
        _fade ??= Node.Get<FadeGroup>() ?? Node.Add<FadeGroup>();
        _fade.Alpha = alpha;
    }

    private void Place()
    {
        if (Leader is not { } label || Node.Parent is not { } parent) return;

        Vector3 at = parent.WorldToLocal(label.Node.LocalToWorld(new Vector3(By, 0)));
        Vector2 by = at.XY() - Node.LocalPosition.XY();
        if (by == Vector2.Zero) return;
        if (Node.HasRect) Node.Rect.At += by;
        else Node.LocalPosition = at with { Z = Node.LocalPosition.Z };
    }
}
