namespace Wexo.Game;

/// <summary>The level-up bubble of a room was tapped (<c>id</c>, <c>roomName</c>).</summary>
public sealed class CompanyUpEvent : Event
{
    public uint id;
    public string roomName = "";
}
