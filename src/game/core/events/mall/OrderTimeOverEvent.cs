namespace Wexo.Game;

/// <summary>Order <c>orderId</c> of mall store <c>storeId</c> timed out.</summary>
public sealed class OrderTimeOverEvent : Event
{
    public uint storeId;
    public uint orderId;
}
