namespace Wexo.Game;

/// <summary>Open mall store <c>storeId</c>.</summary>
public sealed class OpenStoreEvent : Event
{
    public uint storeId;
}
