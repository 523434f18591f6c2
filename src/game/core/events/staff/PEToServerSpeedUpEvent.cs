namespace Wexo.Game;

/// <summary>Staff speed up the server room <c>serverRoom</c>.</summary>
public sealed class PEToServerSpeedUpEvent : Event
{
    public string serverRoom = "";
}
