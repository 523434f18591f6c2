namespace Wexo.Tests;

public class TalkPlacementTests
{
    /// <summary>Words below the others, whose step down lands them against the edge give or take a rounding error.</summary>
    private static (List<Rect> Others, Rect Words) Grazing()
    {
        float y = 1000.3f;
        return ([new Rect(0, y + 1.1f, 100, 100)], new Rect(0, y, 100, 57.9f));
    }

    [Fact]
    public async Task Words_that_graze_the_edge_they_were_stepped_to_are_placed_at_once()
    {
        (List<Rect> others, Rect words) = Grazing();

        // Placing runs within a frame; were it never to end, the game would freeze.
        float move = await Task.Run(() => BubbleMsg.MoveClearOf(others, words, gap: 0, up: false)).WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Equal(others[0].Y, words.Top + move, tolerance: 0.001);
    }

    [Theory]
    [InlineData(true, 125)]
    [InlineData(false, -55)]
    public void Words_step_past_every_talk_that_the_first_step_runs_into(bool up, float move)
    {
        // Each step puts the words where other talk stands, above or below: the first of them is only met on a second look.
        List<Rect> others = [new Rect(0, 60, 100, 80), new Rect(0, 10, 100, 40), new Rect(0, -20, 100, 20)];
        var words = new Rect(0, 20, 100, 10);

        Assert.Equal(move, BubbleMsg.MoveClearOf(others, words, gap: 5, up), tolerance: 0.001);
    }
}
