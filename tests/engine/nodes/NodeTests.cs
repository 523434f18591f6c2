/*
 * Checks the life of nodes and their components: waking, destruction, copying, reparenting, faults
 * and routines. Witness passes the name of each lifecycle call to a delegate, which in several
 * tests writes to _log, so the order of calls can be compared as a list. Sandbox.Step and
 * Sandbox.Wait run the frames in which queued work such as destruction takes place. Ranked, Valued
 * and Pointer exist for the test of copied values.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Wexo.Tests;

public class NodeTests
{
    private readonly List<string> _log = [];

    [GameFact]
    public void A_component_wakes_only_on_an_active_node_and_dies_at_the_end_of_the_frame()
    {
        Node parent = new("parent") { Active = false };
        // Heard is set before Add, so that waking could not go unnoticed. The child itself is
        // active; only its parent keeps it asleep.
        Witness witness = new Node("child", parent).Add(new Witness { Heard = _log.Add });
        Assert.Empty(_log);

        parent.Active = true;
        Sandbox.Step();
        parent.Destroy();
        // Destroy does not take the node apart at once. The next frame still updates it and then
        // disables and destroys it, which is why the log holds two updates.
        Assert.True(witness.IsAlive());
        Sandbox.Step(2);

        Assert.Equal(["awake", "enable", "start", "update", "update", "disable", "destroy"], _log);
        Assert.False(witness.IsAlive());
        Assert.Null(Stage.Find("parent"));
    }

    [GameFact]
    public void A_collection_asked_for_as_nodes_are_destroyed_comes_once_they_have_gone()
    {
        App.OwnsProcess = true;
        WeakReference unloaded = Unloaded();
        // Asked for while the destroyed scene has not yet gone. A collection at this moment could
        // still find it held, so it has to wait for the frames below.
        App.CollectGarbage();
        Sandbox.Step(2);

        Assert.False(unloaded.IsAlive);
    }

    // Made in a method of its own, so that no local of the test still holds the node.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Unloaded()
    {
        Node scene = new("scene");
        new Node("room", scene).Add(new Witness());
        scene.Destroy();
        // A weak reference does not keep its target alive, so IsAlive turns false only after
        // nothing else holds the scene and a collection has run.
        return new WeakReference(scene);
    }

    [GameFact]
    public void A_fault_in_one_component_does_not_keep_the_next_from_running_or_closing()
    {
        // A throw may stand in an expression only in certain places, such as a branch of a
        // conditional; the discard turns that into a statement the lambda can consist of.
        new Node("faulty").Add(new Witness { Heard = moment => _ = moment is "update" or "disable" ? throw new IOException() : 0 });
        new Node("sound").Add(new Witness { Heard = _log.Add });

        Sandbox.ExpectFault<IOException>(() => Sandbox.Step());
        // Shutdown meets the second fault, thrown on disable, and must still disable and destroy
        // the sound component.
        Sandbox.ExpectFault<IOException>(App.Shutdown);

        Assert.Equal(["awake", "enable", "start", "update", "disable", "destroy"], _log);
    }

    [GameFact]
    public void A_node_names_the_canvas_and_fade_group_that_it_holds_first_as_they_come_and_go()
    {
        Node node = new("held");
        var (firstCanvas, secondCanvas) = (node.Add<UICanvas>(), node.Add<UICanvas>());
        var (firstFade, secondFade) = (node.Add<FadeGroup>(), node.Add<FadeGroup>());
        Assert.Equal((firstCanvas, firstFade), (node.Canvas, node.Fade));

        // Takes away the later canvas but the earlier fade group: the first must leave Canvas as
        // it is, the second must hand Fade on to the next one.
        secondCanvas.DestroyNow();
        firstFade.DestroyNow();
        Assert.Equal((firstCanvas, secondFade), (node.Canvas, node.Fade));

        firstCanvas.DestroyNow();
        secondFade.DestroyNow();
        Assert.Equal((null, null), (node.Canvas, node.Fade));
        // The properties must agree with a search of the components once nothing is left.
        Assert.Equal((node.Get<UICanvas>(), node.Get<FadeGroup>()), (node.Canvas, node.Fade));
    }

    [GameFact]
    public void A_copy_refers_to_its_own_nodes_and_shares_no_list()
    {
        Node outside = new("outside");
        Node source = new("source");
        // One friend lies inside the copied tree and one outside. The copy must name its own twin
        // of the first and the same node for the second.
        source.Add(new Witness { Friends = [new Node("inner", source), outside] });

        Node copy = source.Instantiate();

        Assert.Equal([copy.At("inner"), outside], copy.At<Witness>().Friends);
        // Had the two shared one list, putting the copy's twin into it would have changed the
        // source as well.
        Assert.Same(source.At("inner"), source.At<Witness>().Friends[0]);
    }

    // Values are copied without boxing, but one that holds nodes still leads into the copy.
    [GameFact]
    public void A_copy_takes_every_value_its_bases_too_and_a_value_that_holds_nodes_leads_into_the_copy()
    {
        Node source = new("source");
        Node inner = new("inner", source);
        // Covers an overridden property, a struct, a nullable, an enum and a struct that holds a
        // node.
        source.Add(new Valued { Rank = 3, Spot = new Vector2(1, 2), Limit = 7, Face = Facing.Down, Near = new Pointer(inner) });

        Valued copy = source.Instantiate().At<Valued>();

        Assert.Equal((3f, new Vector2(1, 2), (float?)7, Facing.Down), (copy.Rank, copy.Spot, copy.Limit, copy.Face));
        Assert.Same(copy.Node.At("inner"), copy.Near.Target);
    }

    [GameFact]
    public void Reparenting_keeps_the_local_or_the_world_place()
    {
        Node mirrored = new("mirrored") { LocalPosition = new Vector3(10, 0, 0), LocalScale = new Vector3(-2, 2, 1) };
        Node keepsLocal = new("a") { LocalPosition = new Vector3(1, 1, 0) };
        // Copied before either gets a parent, so both start from (1, 1, 0).
        Node keepsWorld = keepsLocal.Instantiate();

        keepsLocal.SetParent(mirrored);
        keepsWorld.SetParent(mirrored, keepWorld: true);

        // The parent's place and scale apply: 10 + 1 * -2 = 8 and 0 + 1 * 2 = 2.
        Assert.Equal(new Vector3(8, 2, 0), keepsLocal.Position);
        // To stay put under the mirrored parent, the local place has to become (4.5, 0.5, 0),
        // since (1 - 10) / -2 = 4.5, and the local scale (-0.5, 0.5, 1).
        Assert.Equal((new Vector3(1, 1, 0), Vector3.One), (keepsWorld.Position, keepsWorld.WorldScale));
    }

    [GameFact]
    public void A_routine_starts_at_once_waits_out_a_pause_and_lets_go_when_it_stops_with_its_node()
    {
        Witness host = new Node("host").Add<Witness>();
        // With the clock stopped, a yield of null still goes on at the next frame, but
        // Wait.Seconds does not run down, however long the sandbox waits.
        Clock.Scale = 0;
        host.StartRoutine(Steps());
        Assert.Equal(["first"], _log);

        Sandbox.Wait(2);
        Assert.Equal(["first", "next frame"], _log);

        Clock.Scale = 1;
        // Ends the first wait of a second and leaves the routine inside its try, in the second
        // wait.
        Sandbox.Wait(1.1f);
        host.Node.Active = false;
        // Showing the node again must not take the stopped routine up: "too late" stays out of the
        // log.
        host.Node.Active = true;
        Sandbox.Wait(2);
        Assert.Equal(["first", "next frame", "a second on", "let go"], _log);

        IEnumerator Steps()
        {
            _log.Add("first");
            yield return null;
            _log.Add("next frame");
            yield return Wait.Seconds(1);
            _log.Add("a second on");
            try
            {
                yield return Wait.Seconds(1);
                _log.Add("too late");
            }
            finally
            {
                // An iterator that is merely dropped does not run its finally block; it has to be
                // disposed. This entry shows that stopping does so.
                _log.Add("let go");
            }
        }
    }

    private enum Facing { Up, Down }

    private readonly record struct Pointer(Node? Target) : IHoldsNodes
    {
        /// <summary>
        /// Returns a new value around the twin of its node, as a readonly struct cannot be changed
        /// in place.
        /// </summary>
        public object CopyWith(Func<Node?, Node?> twinOf) => new Pointer(twinOf(Target));
    }

    private class Ranked : Component
    {
        public virtual float Rank { get; set; }
    }

    private sealed class Valued : Ranked
    {
        /// <summary>
        /// Rank is kept here and not in the base's own field, so a copy that filled only the base's
        /// field would read 0.
        /// </summary>
        private float _rank;

        public override float Rank { get => _rank; set => _rank = value; }
        public Vector2 Spot { get; set; }
        public float? Limit { get; set; }
        public Facing Face { get; set; }
        public Pointer Near { get; set; }
    }

    private sealed class Witness : Component
    {
        /// <summary>
        /// May be left null, as for components that only need to exist; the calls below are then
        /// silent.
        /// </summary>
        public Action<string>? Heard { get; init; }
        public List<Node> Friends { get; set; } = [];

        protected internal override void OnAwake() => Heard?.Invoke("awake");
        protected internal override void OnEnable() => Heard?.Invoke("enable");
        protected internal override void OnStart() => Heard?.Invoke("start");
        protected internal override void OnUpdate() => Heard?.Invoke("update");
        protected internal override void OnDisable() => Heard?.Invoke("disable");
        protected internal override void OnDestroy() => Heard?.Invoke("destroy");
    }
}
