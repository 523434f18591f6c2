namespace Wexo.Engine;

/// <summary>
/// Of the nodes on the screen that carry one <see cref="Kind"/>, only those beside the one drawn last are drawn and hit, so that a
/// dialog opened over another leaves one title and one close button in sight. Beside means under the same parent; a node that is
/// faded out or off covers nothing. What stands beside a covered one, or beside what holds it, goes with it, so that a dialog's banner
/// and its cross go as one even where the dialog over it has only one of them. The others stay active, and come back when what covered them goes.
/// </summary>
public sealed class OnlyTopmost : Component
{
    private static readonly List<OnlyTopmost> Running = [];
    private static int _settledFrame = -1;

    public string Kind { get; set; } = "";

    /// <summary>Whether one of its kind under another parent is drawn over it, as of this frame's late update.</summary>
    [NotAuthored]
    public bool IsCovered { get; private set; }

    // Whether one of its own kind covers it, before what stands beside it is counted.
    [NotAuthored] private bool _isOutdrawn;

    protected internal override void OnEnable()
    {
        Running.Add(this);
        _settledFrame = -1;
    }

    protected internal override void OnDisable()
    {
        Running.Remove(this);
        IsCovered = false;
        _settledFrame = -1;
    }

    protected internal override void OnLateUpdate()
    {
        if (_settledFrame == Clock.Frame) return;
        _settledFrame = Clock.Frame;
        // A handful at most are on the screen at once, so pairs are cheaper than any grouping, and allocate nothing.
        foreach (OnlyTopmost node in Running)
        {
            OnlyTopmost? top = null;
            foreach (OnlyTopmost rival in Running)
            {
                if (rival.Kind != node.Kind || !UICanvas.IsSeen(rival.Node)) continue;
                if (top is null || UICanvas.DrawsAfter(rival.Node, top.Node)) top = rival;
            }

            node._isOutdrawn = top is not null && node.Node.Parent != top.Node.Parent;
        }

        foreach (OnlyTopmost node in Running)
        {
            node.IsCovered = node._isOutdrawn;
            foreach (OnlyTopmost beside in Running)
            {
                if (beside._isOutdrawn && Holds(node.Node.Parent, beside.Node)) node.IsCovered = true;
            }
        }
    }

    private static bool Holds(Node? holder, Node node)
    {
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == holder) return true;
        }

        return false;
    }
}
