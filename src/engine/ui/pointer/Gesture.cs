namespace Wexo.Engine;

/// <summary>One finger from its press to its release, and the nodes that hear of it.</summary>
internal sealed class Gesture
{
    private readonly PointerEvent _pointer;
    private readonly Image? _face;
    private Node? _dragged;

    // The list around the pressed node scrolls too, even when that node handles drags itself.
    private Node? _list;

    public Gesture(Finger finger, bool isPrimary)
    {
        Node? hit = Pointers.TopHit(finger.Position);
        Node? pressed = Pointers.HandlerOf<IPressHandler>(hit);
        _pointer = new PointerEvent(finger.Position) { FingerId = finger.Id, IsPrimary = isPrimary, Hit = hit, Pressed = pressed };
        _dragged = Pointers.HandlerOf<IDragHandler>(hit);
        _face = pressed?.Get<Image>();
        _face?.IsPressed = true;
        StopListsAround(hit);
        Pointers.Deliver<IPressHandler>(pressed, _pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        Pointers.Deliver<IDragHandler>(_dragged, _pointer, static (handler, pointer) => handler.OnInitializePotentialDrag(pointer));
    }

    public int FingerId => _pointer.FingerId;

    /// <summary>A press stops every list it lands in, a list inside another too: what was under the finger stays under it.</summary>
    private void StopListsAround(Node? hit)
    {
        for (Node? node = Pointers.HandlerOf<ScrollView>(hit); node is not null; node = Pointers.HandlerOf<ScrollView>(node.Parent))
        {
            node.Get<ScrollView>()!.OnInitializePotentialDrag(_pointer);
        }
    }

    public void Follow(Finger finger)
    {
        (_pointer.Position, _pointer.Delta, _pointer.Cancelled) = (finger.Position, finger.Delta, finger.Cancelled);
        if (finger.Delta != default) Move();
        if (finger.State == FingerState.Released) Release();
    }

    private void Move()
    {
        Vector2 travel = _pointer.Position - _pointer.PressPosition;
        if (!_pointer.IsDragging && _dragged is not null && travel.Length() >= _pointer.DragThreshold) BeginDrag(travel);
        if (_pointer.IsDragging) TellDragged(static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag(Vector2 travel)
    {
        _pointer.IsDragging = true;
        if (_dragged?.Get<SliderGrip>() is null) _list = ScrollView.Around(_dragged, travel)?.Node;

        // Of lists inside each other, only the one that moves the way of the drag hears of it.
        if (_dragged?.Get<ScrollView>() is { IsRunning: true } && _list is not null) _dragged = null;
        if (_list is not null) _face?.IsPressed = false;
        TellDragged(static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release()
    {
        _face?.IsPressed = false;
        _pointer.Hit = Pointers.TopHit(_pointer.Position);
        Pointers.Deliver<IPressHandler>(_pointer.Pressed, _pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (_pointer.IsDragging) TellDragged(static (handler, pointer) => handler.OnEndDrag(pointer));
        _pointer.IsOver = true;
    }

    private void TellDragged(Action<IDragHandler, PointerEvent> call)
    {
        Pointers.Deliver(_dragged, _pointer, call);
        Pointers.Deliver(_list, _pointer, call);
    }
}
