/*
 * Plays the work animation and checks in each frame whether the person must leave or, for an
 * employee, has a replacement waiting. Leaving wins over the replacement.
 */
namespace Wexo.Game;

/// <summary>Works at a desk until it is time to leave.</summary>
public sealed class State_Work() : PersonState<EntityPerson>(StateType.Work)
{
    public void RandomNormalWorkAni() => Person.PlayRandomWorkAni();

    public override void OnUpdate(float dt)
    {
        if (Person.MustLeave)
        {
            Person.WorkPosToDoor(isReverse: false, isRun: true);
        }
        else if (Person is EntityEmployee { ChangeEmplpoyeeId: not 0 } employee && !employee.HasFlag(EntityFlag.onAction))
        {
            // An employee with onAction set is not replaced yet; the id is looked at again in the
            // next frame.
            employee.CallReplacement(employee.ChangeEmplpoyeeId);
        }
    }

    protected override void Enter()
    {
        Person.AddFlag(EntityFlag.work);
        if (Person is EntityEmployee employee) employee.RefreshWorkAni();
        else RandomNormalWorkAni();
    }

    protected override void Exit()
    {
        // A staff event interrupts the work without ending it, so the flag and the sprite layer
        // stay.
        if (Person.HasFlag(EntityFlag.staffEvent)) return;
        Person.RemoveFlag(EntityFlag.work);
        Person.SetSpriteLayer(EntityPerson.DefaultLayer);
    }
}
