namespace Wexo.Engine;

/// <summary>Lets the player set the <see cref="Slider"/> on its node by pressing and dragging.</summary>
public sealed class SliderGrip : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        Rect track = Node.Rect.Area;
        Node.At<Slider>().Share = Maths.ShareOf(track.Left, track.Right, UICanvas.ScreenToLocal(Node, pointer.Position).X);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }
}
