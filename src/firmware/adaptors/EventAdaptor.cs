/*
 * Adds drags, the wheel and notices for list cells to the presses and clicks that PressAdaptor
 * works out. A pointer method such as OnDrag first runs its own event's subscribers, then goes
 * through PassEvent to the node in AssginPentrateGameObject, if the pointer hits that node too.
 * The three scroll-cell events take a shorter path: code of the same assembly raises them through
 * internal methods, and they are not passed on.
 */
namespace Wexo.FirmWare;

/// <summary>The component on every UI widget that takes input: presses, clicks, drags and the wheel, each as an event.</summary>
public class EventAdaptor : PressAdaptor<EventAdaptor>, IDragHandler, IWheelHandler
{
    public event Action<EventAdaptor, PointerEvent>? onInitializePotentialDrag;
    public event Action<EventAdaptor, PointerEvent>? onBeginDrag;
    public event Action<EventAdaptor, PointerEvent>? onDrag;
    public event Action<EventAdaptor, PointerEvent>? onEndDrag;
    public event Action<EventAdaptor, PointerEvent>? onScroll;
    public event Action<EventAdaptor>? onScrollCellReturn;
    public event Action<EventAdaptor, int>? onScrollCellIndex;
    public event Action<EventAdaptor, object?>? onScrollCellContent;

    /// <summary>
    /// Null means that no long press is being timed; PressAdaptor sets and clears it through
    /// PressTimedSince.
    /// </summary>
    private double? _longPressStartTime;

    private protected override double? PressTimedSince { get => _longPressStartTime; set => _longPressStartTime = value; }

    /// <summary>A click made by code: the handlers get neither adaptor nor pointer.</summary>
    public void EmitterPointerClickEvent() => RaiseClickFromCode();

    public virtual void OnInitializePotentialDrag(PointerEvent pointer)
    {
        onInitializePotentialDrag?.Invoke(this, pointer);
        // The subscribers have run by now, so a node that they have just put into
        // AssginPentrateGameObject already gets this event.
        PassEvent<IDragHandler>(pointer, static (handler, data) => handler.OnInitializePotentialDrag(data));
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        onBeginDrag?.Invoke(this, pointer);
        PassEvent<IDragHandler>(pointer, static (handler, data) => handler.OnBeginDrag(data));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        onDrag?.Invoke(this, pointer);
        PassEvent<IDragHandler>(pointer, static (handler, data) => handler.OnDrag(data));
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        onEndDrag?.Invoke(this, pointer);
        PassEvent<IDragHandler>(pointer, static (handler, data) => handler.OnEndDrag(data));
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        onScroll?.Invoke(this, pointer);
        // Delivered under IWheelHandler, where the drags go out under IDragHandler.
        PassEvent<IWheelHandler>(pointer, static (handler, data) => handler.OnScroll(data));
    }

    public override void ClearEvent()
    {
        // The base drops the press, click and frame subscribers; without this call old click
        // handlers would outlive the clearing.
        base.ClearEvent();
        onInitializePotentialDrag = onBeginDrag = onDrag = onEndDrag = onScroll = null;
        onScrollCellReturn = null;
        onScrollCellIndex = null;
        onScrollCellContent = null;
    }

    internal void ScrollCellReturn() => onScrollCellReturn?.Invoke(this);

    internal void ScrollCellIndex(int idx) => onScrollCellIndex?.Invoke(this, idx);

    internal void ScrollCellContent(object? obj) => onScrollCellContent?.Invoke(this, obj);
}
