/*
 * Plays a standing animation and, on each beat of its timer, removes a dismissed person or calls
 * the successor of an employee, in both cases only with outScene set.
 */
namespace Wexo.Game;

/// <summary>Stands still. A parked employee can be replaced from here.</summary>
public sealed class State_Idle() : PersonState<EntityPerson>(StateType.Idle)
{
    private RealTimeBeat _timer = new(1);

    public void PlayIdleAni()
    {
        // A guard patrols on the spot, except in a queue, where it stands like the others.
        bool isOnWatch = Person.EntityType == EntityType.Guard && !Person.HasFlag(EntityFlag.inTheQueue);
        Person.PlayAni(isOnWatch ? EPersonAni.patrol : EPersonAni.idle);
    }

    public override void OnUpdate(float dt)
    {
        if (!_timer.Take() || !Person.HasFlag(EntityFlag.outScene)) return;

        if (Person.HasFlag(EntityFlag.dismiss))
        {
            PersonManager.RemoveEntity(Person);
        }
        else if (Person is EntityEmployee { ChangeEmplpoyeeId: not 0 and var successor } employee)
        {
            // Cleared before the call, so the next beat does not call the same successor again;
            // the pattern has already copied the id.
            employee.ChangeEmplpoyeeId = 0;
            employee.CallReplacement(successor);
        }
    }

    protected override void Enter()
    {
        Person.AddFlag(EntityFlag.idle);
        _timer.Restart();
        PlayIdleAni();
    }

    protected override void Exit() => Person.RemoveFlag(EntityFlag.idle);
}
