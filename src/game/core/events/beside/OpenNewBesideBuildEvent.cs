namespace Wexo.Game;

/// <summary>Open the build view of a new beside building (<c>lvlId</c>, <c>newRoomType</c>).</summary>
public sealed class OpenNewBesideBuildEvent : Event
{
    public uint lvlId;
    public int newRoomType;
}
