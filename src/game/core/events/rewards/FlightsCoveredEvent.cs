namespace Wexo.Game;

/// <summary>
/// A card that covers the whole screen, the counters with it, begins to open: the rewards flying under it wait for it to close.
/// </summary>
public sealed class FlightsCoveredEvent : Event
{
    public View card = null!;
}
