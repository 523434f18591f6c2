namespace Wexo.Game;

/// <summary>The company requirements of room <c>roomName</c> changed.</summary>
public sealed class RefreshCompanyRequireEvent : Event
{
    public string roomName = "";
}
