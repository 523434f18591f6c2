namespace Wexo.Game;

/// <summary>Why the star shop's goods for sale are replaced.</summary>
public enum RefreshType
{
    Countdown = 0,
    Cost = 1,
    Day = 2,
}
