/*
 * Plays the cleaning animation for two seconds at a patrol stop and then asks for the next path.
 * Leaving, a service request or a staff event ends the patrol at once, in that order of
 * precedence.
 */
namespace Wexo.Game;

/// <summary>A cleaner pauses on its patrol, and can be called away from there.</summary>
public sealed class State_PatrolClean() : PersonState<EntityProperty>(StateType.PatrolClean)
{
    private const float PauseSeconds = 2;

    private Countdown _timer;

    public override void OnUpdate(float dt)
    {
        if (!Person.IsFreeToLeave && !Person.HasAnyFlag(EntityFlag.autoRequest, EntityFlag.pestaffEvent))
        {
            if (_timer.Step(dt)) Person.NotifyCleanPatrolPath();
            return;
        }

        // Arrivals keeps cleanPatrol when it matches, so unless it is cleared here a later arrival
        // could bring the cleaner back to this state.
        Person.RemoveFlag(EntityFlag.cleanPatrol);
        if (Person.IsFreeToLeave) Person.CleanPatrolToDoorGate();
        else if (Person.RemoveFlag(EntityFlag.autoRequest)) Person.NotifyRequestService(isCleanPatrol: true);
        else Person.CleanerPatrol2StaffEvent();
    }

    protected override void Enter()
    {
        Person.PlayAni(EPersonAni.clean);
        _timer = new Countdown(PauseSeconds);
        Person.AddFlag(EntityFlag.work);
    }

    protected override void Exit() => Person.RemoveFlag(EntityFlag.work);
}
