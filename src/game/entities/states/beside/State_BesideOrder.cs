/*
 * Holds the customer at the counter until its order is done, then shows the income and sends it
 * towards the award position. Enter picks the waiting time and OnUpdate steps it, faster with a
 * faster server. FinishOrder runs once, when the countdown ends.
 */
namespace Wexo.Game;

/// <summary>A customer waits for its order and pays. Arguments: whether the player's tap took the order, and the serving speed.</summary>
public sealed class State_BesideOrder() : PersonState<EntityEmployee>(StateType.BesideOrder)
{
    private Countdown _timer;
    private float _speed;

    public override void OnUpdate(float dt)
    {
        if (!_timer.IsRunning) return;
        // A speed below 1 counts as 1, so 0.5 steps by dt and 2 steps by twice dt.
        if (_timer.Step(MathF.Max(_speed, 1) * dt)) FinishOrder(Person.Beside);
        Person.SetOrderFinishFill(_timer.Progress);
    }

    protected override void Enter()
    {
        BesideEntity shop = Person.Beside;
        Person.AddFlag(EntityFlag.besideOrder);
        if (shop.BesideEntry?.GetEmptySingleFurPos() is { } seat) Person.SetFurPos(seat);
        // With no first argument the comparison is false, and the shop's own startTime applies.
        _timer = new Countdown(Param<bool>(0) == true ? tGlobal.Value(GlobalId.TappedOrderSeconds) : shop.tSurroundingType.startTime);
        _speed = Param<float>(1) ?? 1;
        Person.SetOrderFinishState(EntityEmployee.OrderPreparing);
        Person.PlayAni(EPersonAni.idle);
    }

    protected override void Exit() => Person.RemoveFlag(EntityFlag.besideOrder);

    private void FinishOrder(BesideEntity shop)
    {
        var server = PersonManager.GetEntityByUID(Person.PEServerUID) as EntityPE;
        Person.LeaveCounter();
        Person.SetOrderFinishState(EntityEmployee.OrderReady);
        server?.ActiveSkill();

        // Without a server or skill the factor is 1. Part amounts round up: 1.2 times a rent of 11
        // is 13.2 and shows as 14.
        float markUp = MathF.Max(server?.GetSkillValue(EBuffType.OrderIncome) ?? 0, 1);
        Person.DisplayOrderIncome((int)MathF.Ceiling(markUp * Person.BesideRent.GetTotalRent()));
        Person.WalkStraightLeg(EntityFlag.tobesideAwardPos, shop.TransAward.Position);
    }
}
