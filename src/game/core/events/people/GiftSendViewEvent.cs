namespace Wexo.Game;

/// <summary>Open the gift view of employee <c>employeeId</c>.</summary>
public sealed class GiftSendViewEvent : Event
{
    public uint employeeId;
}
