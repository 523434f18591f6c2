namespace Wexo.Game;

/// <summary>The company of room <c>roomName</c> left.</summary>
public sealed class CompanyQuitEvent : Event
{
    public string roomName = "";
}
