namespace Wexo.Game;

/// <summary>The crown bubble of the company in room <c>roomName</c> is clicked (sent by a guide step).</summary>
public sealed class CrownLvUpClickEvent : Event
{
    public string roomName = "";
}
