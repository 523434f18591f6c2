namespace Wexo.Game;

/// <summary>Open the crown effect view of room <c>roomName</c>.</summary>
public sealed class OpenCrownEftViewEvent : Event
{
    public string roomName = "";
}
