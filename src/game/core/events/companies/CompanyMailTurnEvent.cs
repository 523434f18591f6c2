namespace Wexo.Game;

/// <summary>A good company mail was queued: show it as a tip (<c>employeeId</c>, <c>dialogId</c>).</summary>
public sealed class CompanyMailTurnEvent : Event
{
    public uint employeeId;
    public uint dialogId;
}
