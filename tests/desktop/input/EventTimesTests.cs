using Wexo.Desktop;

namespace Wexo.Tests;

public class EventTimesTests
{
    private const ulong Millisecond = 1_000_000;

    /// <summary>
    /// The player releases at 10 ms and presses again at 90 ms, while the window looks at 0 and 16 ms and then not until a slow frame
    /// has ended at 300 ms. A system that times events when the window looks for them says 16 and 300 ms; one that times them as they
    /// were made says 10 and 90.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gap_between_a_release_and_the_next_press_is_never_taken_for_longer_than_the_player_left(bool timedAsMade)
    {
        var times = new EventTimes();
        times.Look(0);
        times.Look(16 * Millisecond);
        double released = times.Release((timedAsMade ? 10UL : 16UL) * Millisecond);
        times.Look(300 * Millisecond);
        double pressed = times.Press((timedAsMade ? 90UL : 300UL) * Millisecond);
        Assert.InRange(pressed - released, -0.016, 0.08);
    }
}
