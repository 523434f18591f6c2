namespace Wexo.Game;

/// <summary>A company received orders.</summary>
public sealed class ReciveOrderEvent : Event
{
    public uint companyId;
    public List<uint> orders = [];
    public long[] overTime = [];
}
