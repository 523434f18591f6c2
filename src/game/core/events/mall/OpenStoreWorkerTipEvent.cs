namespace Wexo.Game;

/// <summary>Show the tip of a store's worker or pet (<c>isPet</c>, <c>id</c>).</summary>
public sealed class OpenStoreWorkerTipEvent : Event
{
    public bool isPet;
    public uint id;
}
