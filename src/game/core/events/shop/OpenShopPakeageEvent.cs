namespace Wexo.Game;

/// <summary>Open a shop package offer (<c>packageType</c>, <c>buildingId</c>).</summary>
public sealed class OpenShopPakeageEvent : Event
{
    public int packageType;
    public uint buildingId;
}
