namespace Wexo.Game;

/// <summary>The number of ball-merging games played.</summary>
public sealed class ComposeTimesEvent : Event
{
    public int times;
}
