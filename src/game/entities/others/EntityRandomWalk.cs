namespace Wexo.Game;

/// <summary>Every few seconds walks to one of the scene's random points.</summary>
public sealed class EntityRandomWalk : EntityPerson
{
    private Countdown _timer = new(1);

    public override void InitState() => AddStates(new State_Idle(), new State_Walk());

    public override void OnUpdate(float dt)
    {
        if (!_timer.Step(dt)) return;
        RandomTimer();
        SetState(StateType.Walk, PersonManager.GetPos(), Vector3.Zero);
    }

    public void RandomTimer() => _timer = CircleWalk.Rest();
}
