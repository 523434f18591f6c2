namespace Wexo.Game;

/// <summary>The kinds of shared place that employees visit.</summary>
public enum EPlaceType
{
    Toilet = 1,
    Meeting = 2,
    RestRoom = 3,
    Gym = 4,
    Entertainment = 5,
}
