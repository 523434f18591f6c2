namespace Wexo.Game;

/// <summary>A tutorial press (<c>IsDown</c>) or release (<c>IsUp</c>) on room <c>roomId</c>.</summary>
public sealed class GuideInputEvent : Event
{
    public uint roomId;
    public bool IsDown;
    public bool IsUp;

    public void Reset() => IsDown = IsUp = false;
}
