namespace Wexo.Game;

/// <summary>Show the score tip text <c>content</c> in the room panel.</summary>
public sealed class ScoreTipsEvent : Event
{
    public string content = "";
}
