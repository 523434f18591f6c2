/*
 * Checks how HitBox takes part in pointer presses, trigger overlaps and closest-point queries.
 * Listening puts a box and a Listener on a new node, and the Listener writes its callbacks to
 * _heard under the node's name, so one list shows both who was called and in what order.
 */
namespace Wexo.Tests;

public class HitBoxTests
{
    private static readonly Vector2[] Diamond = [new(-2, 0), new(0, 1), new(2, 0), new(0, -1)];

    private readonly List<string> _heard = [];

    [GameFact]
    public void The_front_box_with_a_handler_takes_the_press_and_gets_the_release_wherever_it_happens()
    {
        new Node("Camera").Add<Camera>();
        // Covers the others with a higher priority but has no handler on its node, so it must not
        // swallow the press.
        new Node("Bounds").Add(new HitBox { Size = new Vector2(50), Priority = 9 });
        Listening("behind", new HitBox()).Position = new Vector3(0, 0.2f, 0);
        Listening("front", new HitBox());

        InputFeed.PointerDown(Display.Size / 2);
        Sandbox.Step();
        InputFeed.PointerMove(Vector2.One);
        Sandbox.Step();
        InputFeed.PointerUp(Vector2.One);
        Sandbox.Step(2);
        Assert.Equal(["front press", "front drag", "front release"], _heard);
    }

    [GameFact]
    public void A_trigger_hears_bodies_come_and_go_also_when_one_is_destroyed_inside()
    {
        Listening("door", new HitBox { IsTrigger = true });
        new Node("wall").Add<HitBox>();
        Node person = new Node("person").Add(new HitBox { IsBody = true }).Node;
        // Outside at 3, entering at 0.5, still inside at 0 without a second report, out at -3 and
        // in again at 0. Destroying the node there gives the last leaving.
        foreach (float x in new[] { 3, 0.5f, 0, -3, 0 })
        {
            person.Position = new Vector3(x, 0, 0);
            Sandbox.Wait(0.1);
        }

        person.Destroy();
        Sandbox.Wait(0.1);
        Assert.Equal(["door +person", "door -person", "door +person", "door -person"], _heard);
    }

    /// <summary>
    /// The box spans x 8 to 12 and y -1 to 1, so (20, -5) is clamped to (12, -1). On the diamond,
    /// (11.5, 1.5) falls at right angles onto the middle of the edge from (10, 1) to (12, 0), which
    /// is (11, 0.5). The z of the query is kept.
    /// </summary>
    [GameTheory]
    [InlineData(false, 11, 0.5f, 11, 0.5f)]
    [InlineData(false, 20, -5, 12, -1)]
    [InlineData(true, 10.5f, 0.5f, 10.5f, 0.5f)]
    [InlineData(true, 11.5f, 1.5f, 11, 0.5f)]
    public void The_closest_point_is_the_point_itself_or_lies_on_the_edge(bool isDiamond, float x, float y, float closestX, float closestY)
    {
        var box = new HitBox { Size = new(4, 2), Corners = isDiamond ? Diamond : [] };
        new Node("Box") { Position = new Vector3(10, 0, 0) }.Add(box);
        Assert.Equal(new Vector3(closestX, closestY, -10), box.ClosestPoint(new Vector3(x, y, -10)));
    }

    private Node Listening(string name, HitBox box) => new Node(name).Add(box).Node.Add(new Listener(_heard)).Node;

    private sealed class Listener(List<string> heard) : Component, IWorldPointerHandler, ITriggerHandler
    {
        public void OnWorldPress() => heard.Add($"{Node} press");

        public void OnWorldDrag() => heard.Add($"{Node} drag");

        public void OnWorldRelease() => heard.Add($"{Node} release");

        public void OnOverlapBegan(HitBox other) => heard.Add($"{Node} +{other.Node}");

        public void OnOverlapEnded(HitBox other) => heard.Add($"{Node} -{other.Node}");
    }
}
