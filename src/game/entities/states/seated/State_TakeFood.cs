/*
 * Stands the employee at the rack for one second, then starts its walk to the door and activates
 * the food buff.
 */
namespace Wexo.Game;

/// <summary>Takes a meal from the take-out rack.</summary>
public sealed class State_TakeFood() : PersonState<EntityEmployee>(StateType.TakeFood)
{
    private const float Seconds = 1;

    private Countdown _timer;

    public override void OnUpdate(float dt)
    {
        // Leaving the state before the second is up skips the buff, while Exit still clears
        // toTakeFood.
        if (!_timer.Step(dt)) return;
        Person.FoodPosToDoor(isReverse: false, isRun: false);
        Person.NotifyActiveFoodBuf();
    }

    protected override void Enter()
    {
        _timer = new Countdown(Seconds);
        Person.PlayAni(EPersonAni.idle);
    }

    protected override void Exit()
    {
        Person.CheckFloatState(false);
        Person.RemoveFlag(EntityFlag.toTakeFood);
    }
}
