namespace Wexo.Game;

/// <summary>
/// A marker on a canvas over the world that <see cref="KeepsSizeZoomedOut"/>, hung at a place of its own away from the canvas's
/// origin, such as a tenant's badge over its room's back corner or a post's sign over its desk: as the canvas grows zoomed out, the
/// marker stays at that place in the world and keeps its size about it, rather than ride away from it with the canvas's grown units.
/// </summary>
public sealed class HangsAtItsPlace : Component
{
    /// <summary>Where it hangs, in the units of what holds the canvas: those of the room or shop that it marks.</summary>
    public Vector3 Place { get; set; }

    /// <summary>Where it was last put for its place, in its parent's units; none before the first time.</summary>
    private Vector3? _putAt;

    /// <summary>Hangs it at a place in the world, which it keeps as the canvas grows.</summary>
    public void HangAt(Vector3 world)
    {
        if (Holder() is not { } holder) return;
        Place = holder.WorldToLocal(world);
        Follow();
    }

    /// <summary>Puts it back on its place, once the canvas has grown or shrunk.</summary>
    internal void Follow()
    {
        if (Holder() is not { } holder || Node.Parent is not { } parent) return;
        Vector3 at = parent.WorldToLocal(holder.LocalToWorld(Place)) with { Z = Node.LocalPosition.Z };
        // Measured from where it was last put, not from where it stands: it may stand slid out from under the screen's bars.
        Vector3 by = at - (_putAt ?? Node.LocalPosition);
        if (by.X == 0 && by.Y == 0) return;
        _putAt = at;
        Node.LocalPosition = at;
        // What slides it out from under the screen's bars slides it from this place now.
        Node.Get<ClearOfScreenEdges>()?.MoveHome(new Vector2(by.X, by.Y));
    }

    private Node? Holder() => Node.FindAbove<KeepsSizeZoomedOut>()?.Node.Parent;
}
