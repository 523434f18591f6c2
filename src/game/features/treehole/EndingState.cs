namespace Wexo.Game;

/// <summary>How the reward of a confidence's ending stands, in the order of the list.</summary>
public enum EndingState
{
    Waiting,
    Due,
    Claimed,
}
