namespace Wexo.Game;

/// <summary>Mall store <c>storeId</c> can be unlocked.</summary>
public sealed class StoreCanUnlockEvent : Event
{
    public uint storeId;
}
