namespace Wexo.Game;

/// <summary>A property staff member was assigned to beside building <c>besideId</c>.</summary>
public sealed class PESettleToBesideEvent : Event
{
    public uint besideId;
}
