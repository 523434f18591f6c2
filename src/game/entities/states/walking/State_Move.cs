/*
 * Moves the person's node towards a target by speed times dt, turns the sprite on the way and
 * calls OnMoveEnd on arrival. Positions are local to the parent set in Enter, while the facing
 * follows the world position.
 */
namespace Wexo.Game;

/// <summary>Moves in a straight line. Argument: the target, local to the node of the persons on paths.</summary>
public sealed class State_Move() : PersonState<EntityPerson>(StateType.Move)
{
    private const float ShareOfPathSpeed = 0.8f;
    private const float ReachSquared = 0.02f;

    private Vector3 _targetPos;
    private Facing _facing;
    private bool _isMove;
    private float _speed;

    public override void OnUpdate(float dt)
    {
        if (!_isMove) return;
        Node root = Person.Root;
        root.LocalPosition = Maths.Towards(root.LocalPosition, _targetPos, _speed * dt);
        _facing.Follow(Person);
        // The limit is a squared distance, so 0.02 means about 0.14 units; the rest is closed by
        // the snap below.
        if (Vector3.DistanceSquared(root.LocalPosition, _targetPos) >= ReachSquared) return;

        root.LocalPosition = _targetPos;
        // Cleared before the callback: if OnMoveEnd enters this state again, Enter sets it to
        // true, and clearing it afterwards would stop the new move.
        _isMove = false;
        FinishCallBack();
    }

    public void FinishCallBack() => Person.OnMoveEnd();

    protected override void Enter()
    {
        // The parent comes first because the fallback target below is read in its space.
        Person.Root.SetParent(PersonManager.DeliveryTrans);
        // Without an argument the target is the present position, so the move ends in the first
        // update.
        _targetPos = Param<Vector3>(0) ?? Person.Root.LocalPosition;
        _facing = new Facing(Person.Root.Position);
        _isMove = true;
        _speed = ShareOfPathSpeed * PersonManager.GetSpeedInMallByType(Person.EntityType);
        Person.PlayAni(Person.EntityType is EntityType.Delivery or EntityType.StoreWorker ? EPersonAni.run : EPersonAni.walk);
    }

    protected override void Exit() => _isMove = false;
}
