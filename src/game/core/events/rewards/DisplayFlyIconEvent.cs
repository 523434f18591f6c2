namespace Wexo.Game;

/// <summary>Fly the icon of item <c>sourceId</c> from screen point <c>startPos</c> to <c>endPos</c>.</summary>
public sealed class DisplayFlyIconEvent : Event
{
    public uint sourceId;
    public Vector2 startPos;
    public Vector2 endPos;
}
