namespace Wexo.Engine;

/// <summary>Moves its node along a <see cref="WaypointPath"/> at an even speed. It stays on a path that is itself moved.</summary>
public sealed class PathMover : Component
{
    private int _passed;
    private float _progress;
    private WaypointPath? _followed;
    private bool _isReversed;

    /// <summary>Read by <see cref="Begin"/>, as is <see cref="Reverse"/>.</summary>
    public WaypointPath? Path { get; set; }

    public bool Reverse { get; set; }

    /// <summary>World units for each scaled second.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>Called once at the last waypoint; it may begin another trip. Assign to replace the handlers.</summary>
    public Action? ReachedEnd { get; set; }

    public bool IsMoving => _followed.IsAlive();

    /// <summary>The waypoint that it is heading for; null at rest.</summary>
    public Node? NextWaypoint => IsMoving ? Waypoint(_passed + 1) : null;

    private int Last => _followed!.Waypoints.Count - 1;

    /// <summary>Jumps to the first waypoint and sets off.</summary>
    public void Begin()
    {
        if (Path.IfAlive() is not { Waypoints.Count: > 0 }) throw new InvalidOperationException($"{this} has no waypoints to follow.");
        (_followed, _isReversed, _passed, _progress) = (Path, Reverse, 0, 0);
        Node.Position = Waypoint(0).Position;
    }

    /// <summary>Stays where it is, without calling <see cref="ReachedEnd"/>.</summary>
    public void Stop() => _followed = null;

    protected internal override void OnUpdate()
    {
        if (!IsMoving) return;
        for (_progress += Speed * Clock.Delta; _passed < Last; _passed++)
        {
            (Vector3 from, Vector3 to) = (Waypoint(_passed).Position, Waypoint(_passed + 1).Position);
            float length = Vector3.Distance(from, to);
            if (_progress < length)
            {
                Node.Position = Maths.Towards(from, to, _progress);
                return;
            }

            _progress -= length;
        }

        Node.Position = Waypoint(Last).Position;
        Stop();
        ReachedEnd?.Invoke();
    }

    private Node Waypoint(int step) => _followed!.Waypoints[_isReversed ? Math.Max(0, Last - step) : Math.Min(step, Last)];
}
