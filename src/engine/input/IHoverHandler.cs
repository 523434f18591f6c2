namespace Wexo.Engine;

/// <summary>Hears the pointer come over and leave the node or anything in it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
