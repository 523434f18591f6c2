/*
 * Fills in the mall visit for one store: the table row for StoreId supplies both paths, arrival
 * shows the button and calls the guard, and enough taps send the visitor off at once.
 */
namespace Wexo.Game;

/// <summary>The troublemaker, who slows a store's cooking until tapped away.</summary>
public sealed class EntityMallNegativeNpc : EntityMallNpc
{
    /// <summary>
    /// Must be set before a visit starts, as both paths are read through it.
    /// </summary>
    public uint StoreId { get; set; }

    public override tEvent Config => MallNpcEventManager.Troublemaker;

    protected override (EntityFlag, int) WayIn => (EntityFlag.NeNpc_InitToPoint, Table<tStoretype>.Get(StoreId).negativePath[0]);

    protected override (EntityFlag, int) WayOut => (EntityFlag.NeNpc_ToLeave, Table<tStoretype>.Get(StoreId).negativePath[1]);

    protected override void OnArrived()
    {
        EventEmitter.Emit(new HostMallNegativeBtnEvent { isActive = true });
        EventEmitter.Emit(EventCollection.CallGuardEvent);
    }

    protected override void OnTappedOut() => NotifyToLeave();

    protected override void OnLeft()
    {
        // 0 stands for no visitor, since GetUID hands out ids from 1.
        StoreManager.SetNegativeNpcUId(StoreId, 0);
        EventEmitter.Emit(new HostMallNegativeBtnEvent { isActive = false });
    }
}
