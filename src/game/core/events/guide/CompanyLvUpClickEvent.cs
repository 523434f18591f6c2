namespace Wexo.Game;

/// <summary>
/// The level-up bubble of the company in room <c>roomName</c> is clicked (sent by a guide step in place of the player's tap).
/// </summary>
public sealed class CompanyLvUpClickEvent : Event
{
    public string roomName = "";
}
