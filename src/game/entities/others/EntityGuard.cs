/*
 * Lets a guard stroll once NotifyRandomWalk has made its CircleWalk, which OnUpdate steps. Path
 * and move ends clear their flags and call hooks whose bodies are empty, as is the CallGuardEvent
 * handler.
 */
namespace Wexo.Game;

/// <summary>A guard who strolls the circle routes. It catches nobody.</summary>
public sealed class EntityGuard : EntityPerson
{
    private CircleWalk? _randomWalk;

    public override void OnInit()
    {
        CommonEntityPersonInit();
        EventEmitter.Register<CallGuardEvent>(OnCatchNegativeNpcEvent);
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Path(), new State_Move(), new State_Walk());

    public override void OnUpdate(float dt) => _randomWalk?.Update(dt);

    public override void OnRelease()
    {
        base.OnRelease();
        EventEmitter.Unregister<CallGuardEvent>(OnCatchNegativeNpcEvent);
    }

    public override void OnPathEnd()
    {
        if (RemoveFlag(EntityFlag.GuardPath)) NotifyStartPath();
    }

    public override void OnMoveEnd()
    {
        // RemoveFlag tells whether the flag was set, so an end is handled once.
        if (RemoveFlag(EntityFlag.GuardToStartPoint)) NotifyStartPath();
        else if (RemoveFlag(EntityFlag.GuardToCatch)) NotifyCatchNpcFinish();
    }

    /// <summary>
    /// Building the walk also forces the idle state, detaches the guard from its parent and starts
    /// the first route.
    /// </summary>
    public void NotifyRandomWalk() => _randomWalk = new CircleWalk(this);

    public bool IsToCatchNegativeNpc() => false;

    public void NotifyCatchNpcFinish() { }

    public void NotifyToStartPoint() { }

    public void NotifyStartPath() { }

    public void OnCatchNegativeNpcEvent(CallGuardEvent e) { }
}
