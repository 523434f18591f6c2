namespace Wexo.Engine;

/// <summary>A plain button: a press and a release on it, with no drag between, make a click.</summary>
public class Button : Component, IPressHandler
{
    public event Action? Clicked;

    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A record made by code has no pressed node, and always counts.
        bool isStillOver = pointer.Pressed != Node || (pointer.Hit?.IsWithin(Node) ?? false);
        if (isStillOver && !pointer.Cancelled && !pointer.IsDragging) Click();
    }
}
