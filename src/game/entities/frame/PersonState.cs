namespace Wexo.Game;

/// <summary>A state of a person, whom it looks up when it is first entered.</summary>
public abstract class PersonState<TPerson>(StateType stateType) : StateBase(stateType) where TPerson : EntityPerson
{
    private TPerson? _entity;

    protected TPerson Person => _entity ?? throw new InvalidOperationException($"{GetType().Name} has no registered person.");

    public sealed override void OnEnter(uint entity_uid)
    {
        _entity ??= PersonManager.GetEntityByUID(entity_uid) as TPerson;
        Enter();
    }

    public sealed override void OnExit(uint entity_uid)
    {
        base.OnExit(entity_uid);
        Exit();
    }

    protected abstract void Enter();

    protected virtual void Exit()
    {
    }
}
