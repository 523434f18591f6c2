namespace Wexo.Game;

/// <summary>The employees of a company change their looks (<c>roomName</c>, <c>companyId</c>, the new skin ids).</summary>
public sealed class ChangeEmployeeEvent : Event
{
    public string roomName = "";
    public uint companyId;
    public uint[] newSkin = [];
}
