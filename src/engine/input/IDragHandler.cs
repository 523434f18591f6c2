namespace Wexo.Engine;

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
