namespace Wexo.Engine;

/// <summary>Hears presses. The release always goes to the node that took the press, wherever it happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
