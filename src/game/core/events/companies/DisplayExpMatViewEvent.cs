namespace Wexo.Game;

/// <summary>Open the experience-material view of company <c>companyId</c> in room <c>roomName</c>.</summary>
public sealed class DisplayExpMatViewEvent : Event
{
    public string roomName = "";
    public uint companyId;
}
