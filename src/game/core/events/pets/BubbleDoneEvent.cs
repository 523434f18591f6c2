namespace Wexo.Game;

/// <summary>A production bubble was collected.</summary>
public sealed class BubbleDoneEvent : Event
{
    public uint type;
}
