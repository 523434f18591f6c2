namespace Minigame001;

/// <summary>How a deal of the bargaining game ended.</summary>
public enum BargainOutcome
{
    LevelWon = 1,
    GameWon,
    DealFailed,
}
