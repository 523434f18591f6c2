namespace Wexo.Game;

/// <summary>Show guiding hands along the jump path <c>jump</c> (a list of ids).</summary>
public sealed class DisplayWeakHandQueueEvent : Event
{
    public int[] jump = [];
}
