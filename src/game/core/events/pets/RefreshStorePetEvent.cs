namespace Wexo.Game;

/// <summary>The pets of mall store <c>storeId</c> changed.</summary>
public sealed class RefreshStorePetEvent : Event
{
    public uint storeId;
}
