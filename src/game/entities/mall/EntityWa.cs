/*
 * Moves the frog through one visit: NotifyStartPathIn sends it along the path, OnPathEnd leads to
 * NotifyReachPos, and NotifyStartPathOut ends in NotifyReachLeavePos, which puts it off screen.
 * AppearAtSpot skips the walk in. The bubble and the work-state node are switched together by
 * ShowWaiting.
 */
namespace Wexo.Game;

/// <summary>The frog: walks in, waits under a bubble that opens its offer, and walks out.</summary>
public sealed class EntityWa : EntityPerson
{
    /// <summary>Shown while the frog stays.</summary>
    private Node objWorkState => field ??= Root.At("WorkState");

    public override void OnInit()
    {
        CommonEntityPersonInit();
        AllocFreeBubble();
        bubbleMsg?.SetClickEvent(() => EventEmitter.Emit(EventCollection.OpenFrogView));
        ShowWaiting(false);
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Path());

    public override void OnPathEnd()
    {
        // Both walks use the same path id, so the flag tells them apart; an end without waPathIn
        // counts as leaving.
        if (RemoveFlag(EntityFlag.waPathIn)) NotifyReachPos();
        else NotifyReachLeavePos();
    }

    public void NotifyStartPathIn()
    {
        // NotifyStartPathOut does nothing while this flag is set.
        RemoveFlag(EntityFlag.outScene);
        FollowPath(EntityFlag.waPathIn, (int)EStorePath.WaPath);
    }

    public void AppearAtSpot()
    {
        Root.SetParent(PersonManager.DeliveryTrans);
        // Without the path the frog waits where it stands.
        if (StoreManager.GetPath(EStorePath.WaPath) is { } path) Root.Position = path.Waypoints[^1].Position;
        NotifyReachPos();
    }

    public void NotifyReachPos()
    {
        SetState(StateType.Idle);
        ShowWaiting(true);
        EventEmitter.Emit(new RefreshHostBtnFrogEvent { isShow = true });
    }

    public void NotifyStartPathOut()
    {
        if (HasFlag(EntityFlag.outScene)) return;

        ShowWaiting(false);
        FollowPath(EntityFlag.waPathOut, (int)EStorePath.WaPath);
    }

    public void NotifyReachLeavePos() => PersonManager.SetPosOutScreen(this);

    private void ShowWaiting(bool isWaiting)
    {
        bubbleMsg?.npcBubble.Active = isWaiting;
        objWorkState.Active = isWaiting;
    }
}
