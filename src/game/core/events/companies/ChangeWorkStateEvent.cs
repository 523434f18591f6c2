namespace Wexo.Game;

/// <summary>A company in a room changed its work state (<c>roomName</c>, <c>companyId</c>, <c>workState</c>).</summary>
public sealed class ChangeWorkStateEvent : Event
{
    public string roomName = "";
    public uint companyId;
    public int workState;
}
