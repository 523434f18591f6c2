namespace Wexo.Game;

/// <summary>Walks its node to a destination by the way that a scene's grid finds.</summary>
public sealed class GridAgent : Component
{
    private Queue<Vector3> _ahead = [];

    public GridGraph? Graph { get; set; }

    /// <summary>World units for each second.</summary>
    public float Speed { get; set; } = 2;

    public Vector3 Destination { get; private set; }

    /// <summary>False once it has arrived, and when there is no way.</summary>
    public bool IsWalking => _ahead.Count > 0;

    public void GoTo(Vector3 destination)
    {
        Destination = destination;
        _ahead = new Queue<Vector3>(Graph?.Tower?.FindWay(Node.Position, destination) ?? []);
    }

    protected override void OnUpdate()
    {
        if (!_ahead.TryPeek(out Vector3 next)) return;
        Node.Position = FloorPathManager.IsLiftRide(Node.Position, next) ? next : Maths.Towards(Node.Position, next, Speed * Clock.Delta);
        if (Node.Position == next) _ahead.Dequeue();
    }
}
