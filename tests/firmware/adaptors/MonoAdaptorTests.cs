/*
 * Checks the adaptors that relay engine events to game code: the per-frame and lifetime events of
 * MonoAdaptor, the escape key and lifetime of the GlobalAdaptor singleton, and the pointer,
 * physics and animation events of WorldEventAdaptor. Handlers write to _log, and the tests compare
 * it as a whole, so order and number of calls both count.
 */
namespace Wexo.Tests;

public class MonoAdaptorTests
{
    private readonly List<string> _log = [];

    [GameFact]
    public void Clearing_spares_the_fixed_step_and_the_sound_hook()
    {
        var adaptor = new Node("thing").Add<MonoAdaptor>();
        adaptor.update += _ => _log.Add("update");
        adaptor.fixedUpdate += _ => _log.Add("fixed");
        adaptor.OnClearAttachSound(_ => _log.Add("sound"));
        adaptor.ClearEvent();
        // Subscribed after the clearing, so these two show that the adaptor still takes new
        // handlers, and they frame the sound hook in the expected order.
        adaptor.onDisable += _ => _log.Add("disable");
        adaptor.onDestroy += _ => _log.Add("destroy");
        Sandbox.Step(2);
        adaptor.Node.DestroyNow();
        Assert.Equal(["fixed", "disable", "sound", "destroy"], _log);
    }

    [GameFact]
    public void A_held_back_key_is_reported_once()
    {
        GlobalAdaptor.Instance.OnEscape += () => _log.Add("back");
        // No KeyUp follows, so the key stays down through all five frames.
        InputFeed.KeyDown(Key.Escape);
        Sandbox.Step(5);
        Assert.Single(_log);
    }

    [GameFact]
    public void Singletons_outlive_the_scene_that_was_active_and_are_not_remade_during_shutdown()
    {
        // The scene is active before the singleton is first asked for here; if the singleton were
        // placed in it, unloading would destroy both.
        var scene = Stage.ActiveScene = Stage.Load(Node.Template("Tower"));
        var global = GlobalAdaptor.Instance;
        Stage.Unload(scene);
        Assert.Same(global.Node, Stage.Find("#SingletonRoot/GlobalAdaptor"));
        App.Shutdown();
        Assert.Same(global, GlobalAdaptor.Instance);
    }

    [GameFact]
    public void A_world_adaptor_relays_presses_overlaps_contacts_and_cues()
    {
        new Node("camera").Add<Camera>();
        var node = Templates.Parse("""
            room:
              +HitBox: { size: [2, 2], isBody: true }
              +WorldEventAdaptor: { secondId: 7 }
              +Animator:
                clips:
                  idle: { length: 9, signals: [{ at: 0.5, call: OnAnimationEvent, with: landed }, { at: 0.7, call: OnAnimationEvent }] }
            """).Instantiate();
        var adaptor = node.At<WorldEventAdaptor>();
        adaptor.onMouseDown += self => _log.Add($"down {self.SecondId}");
        adaptor.onMouseUp += _ => _log.Add("up");
        adaptor.onTriggerEnter += (_, other) => _log.Add($"in {other.Node.Name}");
        adaptor.onCollisionEnter += (_, other) => _log.Add($"hit {other.Node.Name}");
        adaptor.onAnimationEvent += (_, cue) => _log.Add($"{cue.Text}@{cue.Time}");

        InputFeed.PointerDown(Display.Size / 2);
        InputFeed.PointerUp(Display.Size / 2);
        Sandbox.Wait(1);
        new Node("door").Add(new HitBox { IsTrigger = true });
        Sandbox.Step(3);
        // Body against body is a contact and logs "hit", whereas the trigger above logged "in".
        // The steps between the two keep their order certain.
        new Node("cart").Add(new HitBox { IsBody = true });
        Sandbox.Step(3);
        Assert.Equal(["down 7", "up", "landed@0.5", "@0.7", "in door", "hit cart"], _log);
    }
}
