/*
 * Keeps staff at their post and decides in each frame whether they go. Leaving comes first, then a
 * waiting service request, then the cleaner's patrol. The work flag is set for as long as the
 * state lasts.
 */
namespace Wexo.Game;

/// <summary>A member of staff waits at its post for work. A cleaner soon goes on patrol.</summary>
public sealed class State_TechWork() : PersonState<EntityPE>(StateType.Work)
{
    private const float SecondsBeforePatrol = 5;

    private Countdown _idletimer;

    public override void OnUpdate(float dt)
    {
        if (Person.IsFreeToLeave)
        {
            Person.WorkPosToDoor(isReverse: false, isRun: true);
        }
        else if (Person is EntityProperty worker && worker.RemoveFlag(EntityFlag.autoRequest))
        {
            // RemoveFlag both tests and takes the request, so one autoRequest leads to one call.
            worker.NotifyRequestService(isCleanPatrol: false);
        }
        else if (!Person.IsOnLeg && _idletimer.Step(dt))
        {
            // AtOwnDoor in Arrivals looks for this flag at the end of the walk, so it has to be
            // set by then.
            Person.AddFlag(EntityFlag.cleanPatrolStart);
            Person.WorkPosToDoor(isReverse: false, isRun: true);
        }
    }

    protected override void Enter()
    {
        Person.AddFlag(EntityFlag.work);
        Person.ActiveSkill();
        if (Person.EntityType == EntityType.Fixer)
        {
            Person.SetSpriteFlip(Person.WorksFacingRight);
            Person.PlayRandomWorkAni();
        }
        else
        {
            Person.PlayAni(EPersonAni.idle);
        }

        // Other types step a default Countdown in OnUpdate, so the patrol branch relies on that
        // one not reporting an end.
        if (Person.EntityType == EntityType.Cleaner) _idletimer = new Countdown(SecondsBeforePatrol);
        Person.SetSpriteLayer(Person.WorkLayer);
    }

    protected override void Exit()
    {
        Person.RemoveFlag(EntityFlag.work);
        Person.SetSpriteLayer(EntityPerson.DefaultLayer);
    }
}
