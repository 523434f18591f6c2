namespace Wexo.Game;

/// <summary>Open the worker placement view of slot <c>posId</c> of store <c>storeId</c>.</summary>
public sealed class OpenWorkerSettleEvent : Event
{
    public uint storeId;
    public uint posId;
}
