namespace Wexo.Game;

/// <summary>
/// A view that stands over the main screen's counters. A reward that flies from it lands on the counter that it shows of its own, and
/// is seen only inside its flight area, so that icons headed for a counter it covers never cross what it keeps at its edge.
/// </summary>
public interface IFlightGround
{
    /// <summary>This view's own counter of the item, or null when it shows none.</summary>
    Node? CounterOf(uint itemId) => null;

    /// <summary>Where on the screen icons flying from this view are seen; null for the whole screen.</summary>
    Rect? FlightArea => null;
}
