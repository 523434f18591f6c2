namespace Wexo.Game;

/// <summary>A room asks for service by itself.</summary>
public sealed class AutoRequestServiceEvent : Event
{
    public string roomName = "";
}
