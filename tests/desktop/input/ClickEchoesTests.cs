/*
 * Checks when a press is taken for the echo of a release: only when it comes almost at once and
 * within a few pixels.
 */
using Wexo.Desktop;

namespace Wexo.Tests;

public class ClickEchoesTests
{
    private const ulong Millisecond = 1_000_000;

    /// <summary>A release at 100 ms at (300, 500), then a press.</summary>
    [Theory]
    [InlineData(110, 300, 500, true)]
    [InlineData(110, 302, 497, true)]
    [InlineData(140, 300, 500, false)]
    [InlineData(110, 650, 60, false)]
    [InlineData(110, 300, 520, false)]
    public void Only_a_press_at_once_where_the_release_was_is_its_echo(ulong pressedMs, float x, float y, bool isEcho)
    {
        var echoes = new ClickEchoes();
        // With no release yet there is nothing to echo, even for a press only 5 ms into the clock.
        Assert.False(echoes.IsEcho(5 * Millisecond, new Vector2(300, 500)));

        echoes.Released(100 * Millisecond, new Vector2(300, 500));
        Assert.Equal(isEcho, echoes.IsEcho(pressedMs * Millisecond, new Vector2(x, y)));
    }
}
