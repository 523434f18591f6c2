namespace Wexo.Engine;

/// <summary>
/// Of the nodes on the screen that carry one <see cref="Kind"/>, only those beside the one drawn last are drawn and hit, so that a
/// dialog opened over another leaves one title and one close button in sight. Beside means under the same parent; a node that is
/// faded out or off covers nothing. The others stay active, and come back when what covered them goes.
/// </summary>
public sealed class OnlyTopmost : Component
{
    private static readonly List<OnlyTopmost> Running = [];
    private static int _settledFrame = -1;

    public string Kind { get; set; } = "";

    /// <summary>Whether one of its kind under another parent is drawn over it, as of this frame's late update.</summary>
    [NotAuthored]
    public bool IsCovered { get; private set; }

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

            node.IsCovered = top is not null && node.Node.Parent != top.Node.Parent;
        }
    }
}
