namespace Wexo.Game;

/// <summary>A production bubble appeared.</summary>
public sealed class BubbleOutPutEvent : Event
{
    public uint type;
}
