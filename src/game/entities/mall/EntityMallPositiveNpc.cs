/*
 * Gives the mall visit its friendly form, on fixed paths rather than a store's. Enough taps emit
 * an offer with the visitor's uid, but the visitor stays until a leave event names that uid or
 * MallNpcOutEvent arrives. OnLeft then clears IsPositiveAppear and hides the button, as it does
 * when the visitor is released in mid-visit.
 */
namespace Wexo.Game;

/// <summary>The friendly visitor, who offers cash once tapped often enough.</summary>
public sealed class EntityMallPositiveNpc : EntityMallNpc
{
    public override tEvent Config => MallNpcEventManager.Friend;

    protected override (EntityFlag, int) WayIn => (EntityFlag.PNpc_InitToPoint, (int)EStorePath.PNpc_InitToPoint);

    protected override (EntityFlag, int) WayOut => (EntityFlag.PNpc_ToLeave, (int)EStorePath.PNpc_ToLeave);

    public override void OnInit()
    {
        base.OnInit();
        EventEmitter.Register<MallPositiveNpcLeaveEvent>(OnLeaveEvent);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        EventEmitter.Unregister<MallPositiveNpcLeaveEvent>(OnLeaveEvent);
    }

    protected override void OnArrived() => EventEmitter.Emit(new HostMallPositiveBtnEvent { isActive = true });

    protected override void OnTappedOut() => EventEmitter.Emit(
        new OpenMallPositiveNpcEvent { entityUID = UId, count = (uint)Business.FloorTotalRent(Config.touchDrop) });

    protected override void OnLeft()
    {
        MallNpcEventManager.IsPositiveAppear = false;
        EventEmitter.Emit(new HostMallPositiveBtnEvent { isActive = false });
    }

    /// <summary>Sends the friendly visitor away by the way every mall visitor leaves.</summary>
    public void NotifyToLeavve() => NotifyToLeave();

    private void OnLeaveEvent(MallPositiveNpcLeaveEvent leave)
    {
        // Another visitor's uid is ignored, and NotifyToLeave ignores a request that comes when no
        // visit is on.
        if (leave.entityUID == UId) NotifyToLeavve();
    }
}
