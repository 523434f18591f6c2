namespace Wexo.Game;

/// <summary>Activity <c>id</c> advanced by <c>times</c> occurrences; the main screen counts 0 as 1 and resets <c>times</c> to 1.</summary>
public sealed class ActivityChangeEvent : Event
{
    public uint id;
    public int times;
}
