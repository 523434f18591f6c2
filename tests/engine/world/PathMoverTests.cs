/*
 * Moves a PathMover at speed 10 along an L-shaped path of 2 units across and 6 up. The constructor
 * adds the waypoints as children named by index, with 1 and 2 at the same spot, so a zero-length
 * leg lies in the way.
 */
namespace Wexo.Tests;

public class PathMoverTests
{
    private readonly PathMover _mover = new Node("Bus").Add(new PathMover { Speed = 10, Path = new Node("Path").Add<WaypointPath>() });

    public PathMoverTests()
    {
        Vector3[] points = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 0), new(2, 6, 0)];
        for (int i = 0; i < points.Length; i++) new Node($"{i}", _mover.Path!.Node).Position = points[i];
    }

    /// <summary>
    /// A quarter second covers 2.5 units: forward that is 2 across and 0.5 up, in reverse 6 - 2.5 =
    /// 3.5.
    /// </summary>
    [GameTheory]
    [InlineData(false, 0.5f, "3")]
    [InlineData(true, 3.5f, "2")]
    public void A_mover_keeps_its_speed_round_corners_in_either_direction(bool reverse, float y, string headingFor)
    {
        _mover.Reverse = reverse;
        _mover.Begin();
        FrameLoop.Step(0.25);
        Assert.Equal((new Vector3(2, y, 0), headingFor), (_mover.Node.Position, _mover.NextWaypoint?.Name));
    }

    [GameFact]
    public void The_end_is_reported_once_at_the_last_waypoint_and_may_begin_the_way_back()
    {
        List<Vector3> ends = [];
        _mover.ReachedEnd = () =>
        {
            ends.Add(_mover.Node.Position);
            _mover.Reverse = !_mover.Reverse;
            // Only the first end starts a new run; at the second, Reverse is false again and the
            // mover rests.
            if (_mover.Reverse) _mover.Begin();
        };
        _mover.Begin();
        Sandbox.Wait(3);
        Assert.Equal([new(2, 6, 0), Vector3.Zero], ends);
        Assert.False(_mover.IsMoving);
    }
}
