namespace Wexo.Game;

/// <summary>Mall store <c>storeId</c> can be upgraded.</summary>
public sealed class OpenStoreCanUpEvent : Event
{
    public uint storeId;
}
