namespace Wexo.Game;

/// <summary>Items were produced.</summary>
public sealed class OutPutEvent : Event
{
    public uint ItemId;
    public uint Count;
}
