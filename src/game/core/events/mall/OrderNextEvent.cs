namespace Wexo.Game;

/// <summary>Mall store <c>storeId</c> moves on to order <c>orderId</c>.</summary>
public sealed class OrderNextEvent : Event
{
    public uint storeId;
    public uint orderId;
}
