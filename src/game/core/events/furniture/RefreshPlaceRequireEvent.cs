namespace Wexo.Game;

/// <summary>The place requirements of room <c>roomName</c> changed.</summary>
public sealed class RefreshPlaceRequireEvent : Event
{
    public string roomName = "";
}
