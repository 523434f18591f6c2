namespace Wexo.Engine;

/// <summary>A way through the world: its node's children, in order, joined by straight lines.</summary>
public sealed class WaypointPath : Component
{
    public IReadOnlyList<Node> Waypoints => Node.Children;
}
