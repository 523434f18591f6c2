namespace Wexo.FirmWare;

/// <summary>What the widget adaptors share: presses become clicks, double clicks and long presses, and can be passed on.</summary>
public abstract class PressAdaptor<TSelf> : MonoAdaptor, IHoverHandler, IPressHandler where TSelf : PressAdaptor<TSelf>
{
    private const float ClickInterval = 0.4f;
    private const float MinClickInterval = 0.1f;
    private const int Author = 3;

    /// <summary>
    /// The second tap of a double tap, as slow as a player's double tap may be, that lands where the click before it was made, on a
    /// widget that this click or a later moment brought on: the box it opened has put its own close strip or button under the finger,
    /// which the player never saw. It never becomes a click; a tap anywhere else in the box works at once.
    /// </summary>
    internal const double DoubleTapSeconds = ClickInterval;

    /// <summary>The number of the latest press when it last came on; a widget on since before every press has 0.</summary>
    private long _onSincePress;

    private float _areadlyPenetrateLayerCount;
    private float PointX;
    private float PointY;
    private float ClickMaxOffset = 40;
    private double? LastPointerUpTime;
    private long DoubleClikTicker;
    private long LongPressTicker;
    private Vector3 _placeAtPress;
    private bool _isBounce;

    /// <summary>Both arguments are null for a click made by code.</summary>
    public event Action<TSelf?, PointerEvent?>? onPointerClick;

    /// <summary>While this has a subscriber, a single click is reported only once no second one can follow.</summary>
    public event Action<TSelf, PointerEvent>? onDoubleClick;
    public event Action<TSelf, PointerEvent>? onLongPressClick;
    public event Action<TSelf, PointerEvent>? onPointerEnter;
    public event Action<TSelf, PointerEvent>? onPointerExit;
    public event Action<TSelf, PointerEvent>? onPointerDown;
    public event Action<TSelf, PointerEvent>? onPointerUp;
    public event Action<TSelf, string>? onSdkCall;

    /// <summary>A node behind this one, such as a list's scroll view, that gets the events too when the pointer hits it as well.</summary>
    public Node? AssginPentrateGameObject { get; set; }

    /// <summary>In seconds.</summary>
    public float LongPressTime { get; set; } = 2;

    private TSelf Self => (TSelf)this;

    /// <summary>When the press being timed began; none while nothing is timed.</summary>
    private protected abstract double? PressTimedSince { get; set; }

    /// <summary>Sets how far, in pixels on each axis, the pointer may travel within a click.</summary>
    public void SetClickMaxOffset(float value) => ClickMaxOffset = value;

    /// <summary>
    /// Whether the press now down on it is a bounce, which makes no click: what acts on the press itself, as a marker over the world
    /// does, leaves such a press alone too.
    /// </summary>
    public bool IsBounce => IsHeld && _isBounce;

    /// <summary>Whether a finger is down on it: what moves by itself holds still meanwhile, so that the press can end on it.</summary>
    public bool IsHeld { get; private set; }

    public void SDKCall(string json) => onSdkCall?.Invoke(Self, json);

    public virtual void OnPointerEnter(PointerEvent pointer) => onPointerEnter?.Invoke(Self, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => onPointerExit?.Invoke(Self, pointer);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (PointX, PointY) = (pointer.Position.X, pointer.Position.Y);
        _placeAtPress = Node.Position;
        IsHeld = true;
        _isBounce = DoubleClikTicker == 0 && (TapBounce.IsBounce || LandsOnWhatItOpened(pointer));
        onPointerDown?.Invoke(Self, pointer);
        LongPressStart(pointer);
        PassEvent<IPressHandler>(pointer, static (handler, data) => handler.OnPointerDown(data));
    }

    private bool LandsOnWhatItOpened(PointerEvent pointer)
    {
        if (TapBounce.Last is not { Where: { } where } last || Input.Presses <= last.Press) return false;
        var apart = Vector2.Abs(pointer.Position - where);
        return _onSincePress >= last.Press && Input.PressedAt - last.At < DoubleTapSeconds
            && apart.X <= ClickMaxOffset && apart.Y <= ClickMaxOffset;
    }

    protected override void OnEnable()
    {
        _onSincePress = Input.Presses;
        base.OnEnable();
    }

    /// <summary>A press on it that it stops running in the middle of, hidden or switched off, ends there: its release will not come.</summary>
    protected override void OnDisable()
    {
        IsHeld = false;
        base.OnDisable();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsHeld = false;
        onPointerUp?.Invoke(Self, pointer);
        CheckClickType(pointer);
        LongPressEnd(pointer);
        PassEvent<IPressHandler>(pointer, static (handler, data) => handler.OnPointerUp(data));
    }

    public void LongPressEnd(PointerEvent pointer)
    {
        if (onLongPressClick is null || PressTimedSince is not { } since) return;
        var isDue = Clock.RealTime - since >= LongPressTime && LongPressTicker != 0;
        ResetLongPressClick();
        if (isDue) onLongPressClick(Self, pointer);
    }

    /// <summary>Hands an event to the handlers of <see cref="AssginPentrateGameObject"/>, if that very node is under the pointer.</summary>
    public void PassEvent<THandler>(PointerEvent data, Action<THandler, PointerEvent> function) where THandler : class
    {
        if (AssginPentrateGameObject.IfAlive() is not { } target || !Pointers.IsHit(target, data.Position)) return;

        // An event never goes back to a widget that is passing it, or two that pass to each other would not stop.
        if (_areadlyPenetrateLayerCount > 0 || target == Node || target.Get<PressAdaptor<TSelf>>() is { _areadlyPenetrateLayerCount: > 0 }) return;
        _areadlyPenetrateLayerCount += 1;
        Pointers.Deliver(target, data, function);
        _areadlyPenetrateLayerCount = 0;
    }

    public override void ClearEvent()
    {
        base.ClearEvent();
        onPointerClick = null;
        onDoubleClick = onLongPressClick = onPointerEnter = onPointerExit = onPointerDown = onPointerUp = null;
        onSdkCall = null;
    }

    private protected void RaiseClickFromCode() => onPointerClick?.Invoke(null, null);

    private void LongPressStart(PointerEvent pointer)
    {
        if (onLongPressClick is null) return;
        if (onPointerClick is not null || onDoubleClick is not null) ULogger.Warn(Author, "在长按事件中有点击或者双击事件，请注意是否需要{0}", Node.Name);
        PressTimedSince = Clock.RealTime;
        LongPressTicker = TimerMgr.StartTimeTick(LongPressTime, _ =>
        {
            ResetLongPressClick();
            onLongPressClick?.Invoke(Self, pointer);
        }).TickId;
    }

    private void CheckClickType(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - new Vector2(PointX, PointY));

        // A card that a list or a banner moved from under the finger is not the one that the player pressed.
        var moved = Vector3.Abs(Node.Position - _placeAtPress);
        if (pointer.Cancelled || _isBounce || travel.X > ClickMaxOffset || travel.Y > ClickMaxOffset
            || moved.X > ClickMaxOffset || moved.Y > ClickMaxOffset)
        {
            ResetDoubleClick();
        }
        else if (onDoubleClick is null)
        {
            if (onPointerClick is null) return;
            TapBounce.Clicked(pointer.Position);
            onPointerClick(Self, pointer);
        }
        else if (Clock.RealTime - LastPointerUpTime is > MinClickInterval and < ClickInterval)
        {
            ResetDoubleClick();
            TapBounce.Clicked(pointer.Position);
            onDoubleClick(Self, pointer);
        }
        else
        {
            AwaitSecondClick(pointer);
        }
    }

    private void AwaitSecondClick(PointerEvent pointer)
    {
        LastPointerUpTime = Clock.RealTime;
        if (onPointerClick is null) return;
        DoubleClikTicker = TimerMgr.StartTimeTick(ClickInterval, _ =>
        {
            DoubleClikTicker = 0;
            ResetDoubleClick();
            onPointerClick?.Invoke(Self, pointer);
        }).TickId;
    }

    private void ResetLongPressClick()
    {
        PressTimedSince = null;
        TimerMgr.CancelTicker(LongPressTicker);
        LongPressTicker = 0;
    }

    private void ResetDoubleClick()
    {
        LastPointerUpTime = null;
        TimerMgr.CancelTicker(DoubleClikTicker);
        DoubleClikTicker = 0;
    }
}
