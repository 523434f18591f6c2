namespace Wexo.Game;

/// <summary>A room earned global experience <c>exp</c>; the scene shows it.</summary>
public sealed class AddGloablExpEvent : Event
{
    public string roomName = "";
    public int exp;
}
