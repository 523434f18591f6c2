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

    /// <summary>The screen of a view below the bar along its top, for a view that keeps flying icons off its bar.</summary>
    static Rect Below(Node bar)
    {
        Node screen = bar.Parent!;
        Rect whole = UICanvas.ScreenRectOf(screen, screen.Rect.Area);
        Rect edge = UICanvas.ScreenRectOf(bar, bar.Rect.Area);
        return Rect.Between(whole.Min, new Vector2(whole.Right, MathF.Min(whole.Top, edge.Bottom)));
    }
}
