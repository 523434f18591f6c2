namespace Wexo.Game;

// The hand that suggests the next tap. One request is served at a time, and the next press ends it.
public sealed partial class HostController
{
    private readonly ViewSlot<UIWeakHandTip> _uIWeakHandTip;
    private WeakHandData? _curInfo;

    /// <summary>Requests waiting to be served, first come first served.</summary>
    private readonly Queue<WeakHandData> _listInfo = new(4);

    /// <summary>Asks for a hand on the key button of that view, when it is next shown; or at once, given the view already on screen.</summary>
    public static void RequestHand(eVIEW_ID view, View? shown = null)
    {
        DisplayViewWeakHandEvent request = EventCollection.DisplayViewWeakHandEvent;
        (request.viewId, request.shown) = ((uint)view, shown);
        EventEmitter.Emit(request);
        request.shown = null;
    }

    private void CreateWeakHandTipView() => _uIWeakHandTip.Show();

    private void WireWeakHand(UIWeakHandTip view)
    {
        view.ObjHand.Active = false;
        view.ObjHand.GetOrAdd<HiddenBehindCards>();
        EventEmitter.Register<DisplayViewWeakHandEvent>(OnDisplayWeakHandEvent);
        EventEmitter.Register<SomeViewStatusChange>(ServeViewRequest);
        EventEmitter.Register<DisplayWeakHandQueueEvent>(OnDisplayWeakHandQueueEvent);
        EventEmitter.Register<DisplaySceneWeakHandEvent>(OnDisplaySceneWeakHandEvent);
        EventEmitter.Register<StartNewGuideGroupEvent>(GiveWayToTutorial);
        EventEmitter.Register<SceneDialogEvent>(GiveWayToTutorial);
    }

    /// <summary>The tutorial points with its own hand, and a scene talk, which closes the panels as it starts, points at nothing.</summary>
    private void GiveWayToTutorial()
    {
        if (IsWeakHandShown) WeakHandOnClick();
    }

    /// <summary>Only one hand points at a time: the task hand waits while this one is shown.</summary>
    private bool IsWeakHandShown => _uIWeakHandTip.Loaded is { ObjHand.Active: true };

    private void WeakHandTipLoopLogic()
    {
        if (!_uIWeakHandTip.IsShown) return;
        HandCheckLogic();
        CheckDataLogic();
    }

    /// <summary>
    /// The player's next touch takes the hand away, wherever it lands: the tap that closes a card which opened over the place it points at
    /// too, though the hand kept out of sight behind that card.
    /// </summary>
    private void HandCheckLogic()
    {
        if (Input.WasPressed && IsWeakHandShown) WeakHandOnClick();
    }

    private void AddWeakHandData(WeakHandData? data)
    {
        if (data is not null) _listInfo.Enqueue(data);
    }

    private void CheckDataLogic()
    {
        if (_curInfo is null && _listInfo.TryDequeue(out WeakHandData? next)) _curInfo = next;
    }

    private void WeakHandOnClick()
    {
        _uIWeakHandTip.View.ObjHand.Active = false;
        _curInfo = null;
    }

    private void OnDisplayWeakHandEvent(DisplayViewWeakHandEvent request)
    {
        if (_curInfo is not null) return;

        AddWeakHandData(new WeakHandData(WeakHandState.View, (eVIEW_ID)request.viewId));
        CheckDataLogic();
        if (request.shown is { IsShowed: true } view && !IsGuideRunning) FindTarget(view);
    }

    private void OnDisplaySceneWeakHandEvent(DisplaySceneWeakHandEvent request)
    {
        if (_curInfo is not null) return;

        var data = new WeakHandData(WeakHandState.Scene, sceneWorldPos: request.worldPos);
        if (!PointIntoScene(data.sceneWorldPos)) return;
        AddWeakHandData(data);
        CheckDataLogic();
    }

    private void OnDisplayWeakHandQueueEvent(DisplayWeakHandQueueEvent request)
    {
        if (request.jump is [_, int building, ..]) TimerMgr.StartTimeTick(QueueHandSeconds, _ => CheckQueuePos((uint)building));
    }

    private void ServeViewRequest(SomeViewStatusChange change)
    {
        if (_curInfo is not { state: WeakHandState.View } request || UIManager.GetView(change.viewUUid) is not { } view) return;

        if (view.LayerType != eUILayerType.FullScreen || IsGuideRunning) _curInfo = null;
        else if (change.status == SomeViewStatusChange.Status.Showed && change.ViewId == request.viewId) FindTarget(view);
    }

    private bool PointIntoScene(Vector3 worldPos)
    {
        if (Camera.Main is not { } camera) return false;

        SetHandPos(camera.WorldToScreen(worldPos));
        return true;
    }

    /// <summary>How far above a target's lower edge the finger's tip rests.</summary>
    private const float FootInset = 4;

    /// <summary>
    /// From what height a target is a card rather than a button. The hand hangs below its tip, so on a card of a list a tip by the
    /// card's lower edge puts the hand over the next card, and the player reads it as pointing there: on a card the tip rests at its
    /// middle, where the whole hand and its bob stay within the card. On a button it stays by the foot, clear of the price or count
    /// that the button carries.
    /// </summary>
    private const float CardHeight = 160;

    /// <summary>
    /// The finger's tip rests on the foot of what it points at, so that the hand hangs below it and leaves its words, price or count
    /// to be read, unless it is told to rest at the target's middle. Without a target the request ends, or it would hold up all later
    /// ones.
    /// </summary>
    private void PointAt(Node? target, bool atItsMiddle = false)
    {
        if (target.IfAlive() is not { ActiveInScene: true } node)
        {
            _curInfo = null;
            return;
        }

        Rect area = node.Rect.Area;
        float inset = atItsMiddle || area.Height > CardHeight ? area.Height / 2 : FootInset;
        SetHandPos(UICanvas.ScreenPointOf(node, new Vector2(area.Centre.X, area.Min.Y + inset)), node);
    }

    /// <summary>Shows the hand at a point of the screen, over a node of a view, or over the world without one.</summary>
    private void SetHandPos(Vector2 screenPoint, Node? over = null)
    {
        UIWeakHandTip layer = _uIWeakHandTip.View;
        layer.ObjHand.Active = true;
        layer.ObjHand.GetOrAdd<HiddenBehindCards>().PointsAt(over);
        HideTaskGuide();
        layer.ObjHand.LocalPosition = new Vector3(UICanvas.ScreenToLocal(layer.ViewRoot, screenPoint), 0);
    }

    private sealed record WeakHandData(WeakHandState state, eVIEW_ID viewId = eVIEW_ID.eVIEW_ID_Null, Vector3 sceneWorldPos = default);
}
