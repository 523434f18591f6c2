namespace Wexo.Game;

/// <summary>A company moved into a room (<c>roomId</c>, <c>roomName</c>, <c>companyId</c>).</summary>
public sealed class CompanySettleEvent : Event
{
    public int roomId;
    public string roomName = "";
    public uint companyId;
}
