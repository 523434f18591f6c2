/*
 * Tests how EntityBase changes state and passes on clip events and flags. SetState only records a
 * request, which Update carries out, while ForceState acts at once. Start gives the entity three
 * Probe states that write their calls to the shared _log, settles it in Idle and clears the log,
 * so a test's assertions see only what it caused itself.
 */
namespace Wexo.Tests;

public class EntityFrameTests
{
    private readonly List<string> _log = [];
    private readonly EntityBase _entity = new();

    [GameFact]
    public void The_last_request_of_a_frame_wins_and_takes_effect_at_the_end_of_the_update()
    {
        Start();
        _entity.SetState(StateType.Walk, 1);
        _entity.SetState(StateType.Work, 2);
        _entity.SetState(StateType.Idle, 3);
        Assert.Empty(_log);

        _entity.Update(0);
        // Walk is neither entered nor left, because the request for Work with parameter 2 comes
        // after it. The request for the current state Idle does not cancel Work either.
        Assert.Equal(["exit Idle", "enter Work 2"], _log);
    }

    [GameFact]
    public void Forcing_the_current_state_restarts_it_at_once_without_leaving_it()
    {
        Start();
        _entity.ForceState(StateType.Idle, 7);
        // There is no exit line and no call to Update: the state is entered again directly, with
        // the new parameter.
        Assert.Equal(["enter Idle 7"], _log);
    }

    [GameFact]
    public void A_request_made_while_entering_a_state_is_lost()
    {
        Start();
        _entity.AddState(new Probe(StateType.Clean, _log, () => _entity.SetState(StateType.Walk)));
        _entity.SetState(StateType.Clean);
        _entity.Update(0);
        // The first update enters Clean, whose callback asks for Walk. The second would carry that
        // request out if it had been kept, so one update alone would prove nothing.
        _entity.Update(0);
        Assert.Equal(StateType.Clean, _entity.CurState?.StateType);
    }

    [GameFact]
    public void A_missing_state_is_logged_once_and_a_doubled_one_is_refused()
    {
        Start();
        ULogger.LogLv = ULogger.LogLevel.ERROR;
        // Errors go into the same _log as the state calls, so the assertion below also proves that
        // no state was entered or left.
        ULogger.Sink = (_, line) => _log.Add(line);
        _entity.SetState(StateType.Path);
        _entity.SetState(StateType.Move);
        _entity.AddState(new StateBase(StateType.Idle));

        // Two lines for three bad calls: the request for Path is logged, the one for Move after it
        // adds nothing, and the second Idle is refused. The Idle state registered first must stay
        // in place.
        Assert.Collection(
            _log, line => Assert.Contains("statetype=Path", line), line => Assert.Contains("Has Contain statetype Idle", line));
        Assert.IsType<Probe>(_entity.GetState(StateType.Idle));
    }

    [GameFact]
    public void Clip_events_reach_the_current_state_until_the_entity_is_released()
    {
        Start();
        var clip = _entity.Root.Add<EntityAnimationEvent>();
        clip.NotifyEvent(EntityEvent.SitDown);
        _entity.OnRelease();
        // The released entity must no longer listen, although the clip component still raises the
        // event.
        clip.NotifyEvent(EntityEvent.SitUp);
        Assert.Equal([$"SitDown {_entity.Root.Id}"], _log);
    }

    [Theory]
    [InlineData(EntityFlag.staffEvent, true)]
    [InlineData(EntityFlag.onBeside, true)]
    [InlineData(EntityFlag.work, false)]
    [InlineData(EntityFlag.walk, false)]
    public void Only_errands_count_as_being_busy(EntityFlag flag, bool isBusy)
    {
        _entity.AddFlag(flag);
        // onAction itself is not added here. HasFlag must answer for it from the single flag that
        // was set.
        Assert.Equal(isBusy, _entity.HasFlag(EntityFlag.onAction));
    }

    private void Start()
    {
        _entity.Init(new Node("Entity"), EntityLib.GetUID());
        foreach (StateType type in new[] { StateType.Idle, StateType.Walk, StateType.Work }) _entity.AddState(new Probe(type, _log));
        _entity.SetState(StateType.Idle);
        // SetState waits for an update, so without this call the entity would not yet be in Idle
        // when the test begins.
        _entity.Update(0);
        _log.Clear();
    }

    private sealed class Probe(StateType type, List<string> log, Action? onEnter = null) : StateBase(type)
    {
        public override void OnEnter(uint entity_uid)
        {
            log.Add($"enter {StateType} {Param<int>(0)}");
            onEnter?.Invoke();
        }

        public override void OnEvent(string eventName, params object[] objs) => log.Add($"{eventName} {objs[0]}");

        public override void OnExit(uint entity_uid) => log.Add($"exit {StateType}");
    }
}
