namespace Wexo.Game;

/// <summary>Order <c>orderId</c> of mall store <c>storeId</c> finished.</summary>
public sealed class OrderFinishEvent : Event
{
    public uint storeId;
    public uint orderId;
}
