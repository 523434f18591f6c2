/*
 * Runs a visit from start to end and leaves the particulars to subclasses. NotifyInitPosToPoint
 * fills the gauge and starts the way in; at its end OnPathEnd makes the visitor clickable and
 * OnArrived is called. Taps count down to OnTappedOut, and NotifyToLeave hides the gauge, starts
 * the way out and calls OnLeft. _isVisiting tells OnPathEnd which of the two ways has ended.
 */
namespace Wexo.Game;

/// <summary>A visitor of the mall who walks to a spot and stands there under a gauge, which each tap runs down.</summary>
public abstract class EntityMallNpc : EntityPerson
{
    private Node _objClick = null!;
    private Image _imgFill = null!;
    private int _clickCount;
    private bool _isVisiting;

    public abstract tEvent Config { get; }

    protected abstract (EntityFlag Flag, int Path) WayIn { get; }

    protected abstract (EntityFlag Flag, int Path) WayOut { get; }

    public override void OnInit()
    {
        base.OnInit();
        _objClick = Root.At("Person_Node/Canvas/ObjClick");
        _imgFill = _objClick.At<Image>("ImgFill");
        _objClick.At<EventAdaptor>("BtnClick").OnClick(CountTap);
        EventEmitter.Register<MallNpcOutEvent>(OnMallNpcOutEvent);
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Path());

    public override void OnRelease()
    {
        base.OnRelease();
        // A visit cut short by release still gets its OnLeft; after NotifyToLeave it has had it
        // already.
        if (_isVisiting) OnLeft();
        EventEmitter.Unregister<MallNpcOutEvent>(OnMallNpcOutEvent);
    }

    public override void OnPathEnd()
    {
        DropLeg();
        if (_isVisiting) NotifyIdleAndClickAble();
        else PersonManager.SetPosOutScreen(this);
    }

    public void NotifyInitPosToPoint()
    {
        (_isVisiting, _clickCount) = (true, Config.touchTimes);
        _imgFill.FillAmount = 1;
        _objClick.Active = false;
        RemoveFlag(EntityFlag.outScene);
        FollowPath(WayIn.Flag, WayIn.Path);
    }

    public void NotifyIdleAndClickAble()
    {
        SetState(StateType.Idle);
        _objClick.Active = true;
        OnArrived();
    }

    public void NotifyToLeave()
    {
        // Keeps a second leave request from calling OnLeft twice for one visit.
        if (!_isVisiting) return;

        _isVisiting = _objClick.Active = false;
        FollowPath(WayOut.Flag, WayOut.Path);
        OnLeft();
    }

    protected abstract void OnArrived();

    protected abstract void OnTappedOut();

    protected abstract void OnLeft();

    private void CountTap()
    {
        // With touchTimes 5 the first tap gives 4 / 5 = 0.8 and the fifth gives 0; the cast avoids
        // whole-number division.
        _imgFill.FillAmount = (float)--_clickCount / Config.touchTimes;
        if (_clickCount <= 0) OnTappedOut();
    }

    private void OnMallNpcOutEvent(MallNpcOutEvent _) => NotifyToLeave();
}
