namespace Wexo.Game;

/// <summary>A company levelled up (<c>companyId</c>, <c>roomId</c>, <c>roomName</c>).</summary>
public sealed class CompanyLvlUpEvent : Event
{
    public uint companyId;
    public uint roomId;
    public string roomName = "";
}
