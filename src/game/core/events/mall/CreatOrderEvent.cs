namespace Wexo.Game;

/// <summary>Mall store <c>storeId</c> created order <c>orderId</c>.</summary>
public sealed class CreatOrderEvent : Event
{
    public uint storeId;
    public uint orderId;
}
