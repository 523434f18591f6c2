namespace Wexo.Game;

/// <summary>The workers of mall store <c>storeId</c> changed.</summary>
public sealed class RefreshStoreWorkerEvent : Event
{
    public uint storeId;
}
