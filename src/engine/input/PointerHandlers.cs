namespace Wexo.Engine;

// Each event goes to the node that was hit, or else to its nearest ancestor with an enabled component that handles it.

/// <summary>Hears the pointer come over and leave the node or anything in it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears presses. The release always goes to the node that took the press, wherever it happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears drags, which begin once a pressed pointer has travelled a little.</summary>
public interface IDragHandler
{
    /// <summary>At the press that may become a drag.</summary>
    void OnInitializePotentialDrag(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel.</summary>
public interface IWheelHandler
{
    void OnScroll(PointerEvent pointer);
}
