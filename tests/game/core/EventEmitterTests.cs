/*
 * Covers event delivery and the opening, closing and pausing of features. Listeners write to
 * _heard, and the tests compare that list with the expected order. xUnit makes a new instance of
 * the class for each test, so the list starts empty, and a second instance can stand in as a
 * separate receiver.
 */
namespace Wexo.Tests;

public class EventEmitterTests
{
    private readonly List<string> _heard = [];

    [GameFact]
    public void Listeners_of_the_exact_class_hear_an_event_in_order_even_past_one_that_throws()
    {
        EventEmitter.Register<SceneLoadStart>(A);
        EventEmitter.Register<SceneLoadFinish>(B);
        // Sits between two good listeners, so that "scene 4" is heard only if the emit carries on
        // after the exception.
        EventEmitter.Register<SceneLoadFinish>(() => throw new InvalidOperationException());
        EventEmitter.Register<SceneLoadFinish>(ev => _heard.Add($"scene {ev.SceneID}"));

        EventEmitter.Emit(new SceneLoadFinish { SceneID = 4 });

        Assert.Equal(["B", "scene 4"], _heard);
    }

    [GameFact]
    public void Unregistering_removes_every_entry_of_that_receiver_and_no_other()
    {
        var other = new EventEmitterTests();
        // This instance is registered twice and the other once. One Unregister call must take away
        // both of the first and leave the second, hence the counts 0 and 1.
        foreach (var receiver in new[] { this, this, other }) EventEmitter.Register(typeof(GMEvent), receiver.Hear);

        EventEmitter.Unregister(typeof(GMEvent), Hear);
        EventEmitter.Emit(EventCollection.GMEvent);

        Assert.Equal((0, 1), (_heard.Count, other._heard.Count));
    }

    [GameFact]
    public void Changing_the_listeners_during_a_nested_emit_skips_and_repeats_nobody()
    {
        EventEmitter.Register<GMEvent>(A);
        EventEmitter.Register<GMEvent>(Meddle);
        EventEmitter.Register<GMEvent>(B);

        EventEmitter.Emit(EventCollection.GMEvent);

        // A is heard first, then Meddle changes the list and emits again, which gives B and late.
        // The outer emit then goes on with B and late, without repeating A.
        Assert.Equal(["A", "B", "late", "B", "late"], _heard);
    }

    [GameFact]
    public void Features_open_close_and_pause_once_each_time()
    {
        ControllerManager.RegisterController(SystemEntry.SystemEntry_Shop, new Feature("shop", _heard));
        ControllerManager.RegisterController(SystemEntry.SystemEntry_Host, new Feature("host", _heard));
        for (int twice = 0; twice < 2; twice++)
        {
            ControllerManager.OpenSystem(SystemEntry.SystemEntry_Shop, 7);
            ControllerManager.ExitSystem(SystemEntry.SystemEntry_Host);
            ControllerManager.OpenSystem(SystemEntry.SystemEntry_LoginModule);
            ControllerManager.PauseAllSystem(true);
        }

        // The second round adds nothing: the shop is already open and both features are already
        // paused. Host is paused although it was never opened.
        Assert.Equal(["shop opens 7", "shop pauses", "host pauses"], _heard);
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Shop);
        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Shop));
    }

    [Fact]
    public void A_fall_in_an_amount_is_a_negative_change()
    {
        var change = new BagItemNumChangeEvent();
        change.UpdateEventData(7, count: 3, oldCount: 5);
        // 3 - 5 must give -2; unsigned 32-bit arithmetic would wrap to 4294967294.
        Assert.Equal(-2, change.ChangeCount);
    }

    private void A() => _heard.Add("A");

    private void B() => _heard.Add("B");

    private void Hear(Event ev) => _heard.Add("heard");

    private void Meddle(GMEvent ev)
    {
        EventEmitter.Unregister<GMEvent>(A);
        // Must come before the nested emit, which would otherwise call this method again without
        // end.
        EventEmitter.Unregister<GMEvent>(Meddle);
        EventEmitter.Register<GMEvent>(() => _heard.Add("late"));
        EventEmitter.Emit(ev);
    }

    private sealed class Feature(string name, List<string> log) : Controller
    {
        public override void OnStartup(int startupParam)
        {
            base.OnStartup(startupParam);
            log.Add($"{name} opens {startupParam}");
        }

        public override void OnLogicPause(bool isPause) => log.Add($"{name} pauses");
    }
}
