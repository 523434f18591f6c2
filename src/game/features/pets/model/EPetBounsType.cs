namespace Wexo.Game;

/// <summary>What a pet may improve in the tower.</summary>
public enum EPetBounsType
{
    Cash = 0,
    Mood = 1,
    OffLimit = 2,
}
