namespace Wexo.Game;

/// <summary>Cleans one spot of a dirty room; the room says when it is done.</summary>
public sealed class State_Clean() : PersonState<EntityProperty>(StateType.Clean)
{
    private bool _isInit;

    public void OnRoomSingleCleanFinish(RoomSingleCleanFinish e)
    {
        if (e.roomName != Person.ServiceRoomName) return;
        if (e.isAllFinish) Person.CleanPosToDoor();
        else Person.NotifyCleanPath();
    }

    /// <summary>The player may finish the room by hand, and then it announces nothing.</summary>
    public override void OnUpdate(float dt)
    {
        if (!Person.IsServiceNeeded) Person.CleanPosToDoor();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Exit();
    }

    protected override void Enter()
    {
        Person.PlayAni(EPersonAni.clean);
        Person.ServiceRoom?.ContinueCleanTimer();
        if (!_isInit) EventEmitter.Register<RoomSingleCleanFinish>(OnRoomSingleCleanFinish);
        _isInit = true;
    }

    protected override void Exit()
    {
        EventEmitter.Unregister<RoomSingleCleanFinish>(OnRoomSingleCleanFinish);
        _isInit = false;
    }
}
