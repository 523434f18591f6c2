namespace Wexo.Engine;

/// <summary>Hears the wheel.</summary>
public interface IWheelHandler
{
    void OnScroll(PointerEvent pointer);
}
