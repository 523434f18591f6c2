namespace Wexo.Game;

/// <summary>Open the pet placement view of slot <c>posId</c> of store <c>storeId</c>.</summary>
public sealed class OpenPetSettleViewEvent : Event
{
    public uint storeId;
    public uint posId;
}
