namespace Wexo.Tests;

public class TextureCacheTests
{
    // 4 MB each at a density of 1.
    private const int Side = 1000;
    private const long Each = 4L * Side * Side;

    // As many as the budget and the ceiling hold.
    private const int WithinBudget = (int)(TextureCache.BudgetBytes / Each);
    private const int WithinCeiling = (int)(TextureCache.CeilingBytes / Each);

    private int _paintings;

    private Texture[] Make(int count) => [.. Enumerable.Range(0, count).Select(_ => new Texture(new Vector2(Side), _ => _paintings++))];

    private Texture[] Paint(int count, Action? each = null)
    {
        Texture[] textures = Make(count);
        foreach (Texture texture in textures)
        {
            Draw(texture);
            each?.Invoke();
            TextureCache.EndFrame(null);
        }

        return textures;
    }

    private static void Draw(Texture texture) => texture.ImageFor(null, density: 1, magnification: 1);

    private static void Frames(int count, Action? each = null)
    {
        for (int i = 0; i < count; i++)
        {
            each?.Invoke();
            TextureCache.EndFrame(null);
        }
    }

    [GameFact]
    public void Over_the_budget_the_pictures_longest_out_of_sight_go_first_and_only_down_to_the_budget()
    {
        Texture[] textures = Paint(WithinBudget + 2);
        Assert.Equal((WithinBudget + 2) * Each, TextureCache.HeldBytes);

        Frames(400);
        Assert.Equal([0, 0], textures[..2].Select(texture => texture.Bytes));
        Assert.All(textures[2..], texture => Assert.Equal(Each, texture.Bytes));
        Assert.Equal(WithinBudget * Each, TextureCache.HeldBytes);

        // A freed picture is painted again when it is next drawn, and counts again.
        Draw(textures[0]);
        Assert.Equal((WithinBudget + 3, Each), (_paintings, textures[0].Bytes));
    }

    [GameFact]
    public void Over_the_ceiling_pictures_out_of_sight_for_a_second_go_down_to_it_and_those_still_drawn_stay()
    {
        Texture drawn = Paint(1)[0];
        Texture[] textures = Paint(WithinCeiling + 3, () => Draw(drawn));

        Frames(100, () => Draw(drawn));
        Assert.Equal([0, 0, 0, 0], textures[..4].Select(texture => texture.Bytes));
        Assert.All(textures[4..].Prepend(drawn), texture => Assert.Equal(Each, texture.Bytes));
        Assert.Equal(WithinCeiling * Each, TextureCache.HeldBytes);
        Assert.Equal(WithinCeiling + 4, _paintings);
    }

    // As when the camera has just passed over the tower's squares: the pictures held stayed over the ceiling for a second, most of
    // it large pictures that had already left the screen. Those still drawn stay, however far over it.
    [GameFact]
    public void Over_the_ceiling_large_pictures_go_a_few_frames_after_leaving_the_screen_while_small_ones_keep_their_second()
    {
        Texture[] large = Make(WithinCeiling + 2);
        var small = new Texture(new Vector2(100), _ => _paintings++);
        Frames(1, () => Array.ForEach([.. large, small], Draw));
        Assert.Equal((WithinCeiling + 2) * Each, TextureCache.HeldBytes - small.Bytes);

        Frames(5, () => Array.ForEach(large[2..], Draw));
        Assert.Equal([0, 0], large[..2].Select(texture => texture.Bytes));
        Assert.All(large[2..], texture => Assert.Equal(Each, texture.Bytes));
        Assert.Equal(4L * 100 * 100, small.Bytes);
        Assert.Equal(WithinCeiling + 3, _paintings);
    }

    // At a move to another tower: the old tower's pictures, and the views' that the curtain hides, go once a frame has been drawn
    // without them, while the new tower's that a worker paints ahead are kept for its first frame.
    [GameFact]
    public void A_scene_taken_off_the_stage_lets_go_of_what_the_next_frame_does_not_draw_but_for_what_is_painted_ahead()
    {
        Texture[] textures = Paint(3);
        Texture still = textures[1];
        var ahead = new Texture(new Vector2(Side), _ => _paintings++);
        ahead.PaintAhead(density: 1);

        TextureCache.LetGoOfLeftScene();
        Frames(1);
        Assert.Equal(3 * Each, TextureCache.HeldBytes);
        Frames(1, () => Draw(still));

        Assert.Equal([0, Each, 0], textures.Select(texture => texture.Bytes));
        Assert.True(ahead.IsAwaited);
        Draw(ahead);
        Assert.Equal((2 * Each, 4), (TextureCache.HeldBytes, _paintings));
        Frames(3);
        Assert.Equal(2 * Each, TextureCache.HeldBytes);
    }

    [GameFact]
    public void A_game_that_shuts_down_frees_every_painted_picture_at_once()
    {
        Texture[] textures = Paint(3);
        Sandbox.Session.Close();
        Assert.Equal((0L, 0L), (TextureCache.HeldBytes, textures.Sum(texture => texture.Bytes)));
    }

    [GameFact]
    public void Pictures_drawn_in_the_last_seconds_stay_whatever_the_budget_and_out_of_sight_for_half_a_minute_go_anyway()
    {
        Texture[] textures = Make(12);
        Frames(600, () => Array.ForEach(textures, Draw));
        Assert.Equal((12, 12 * Each), (_paintings, TextureCache.HeldBytes));

        Texture kept = textures[0];
        Frames(2400, () => Draw(kept));
        Assert.Equal(Each, TextureCache.HeldBytes);
        Assert.Equal(Each, kept.Bytes);
    }

    // Painted at double the window's density, as a room is when the camera is close, and then drawn only at it again.
    [GameFact]
    public void A_size_no_longer_drawn_goes_after_half_a_minute_while_the_picture_is_drawn_at_another()
    {
        var texture = new Texture(new Vector2(Side), _ => _paintings++);
        texture.ImageFor(null, density: 1, magnification: 2);
        Frames(2400, () => Draw(texture));

        Assert.Equal((Each, Each), (texture.Bytes, TextureCache.HeldBytes));
        Assert.Equal(2, _paintings);
    }

    // The tower's squares are drawn at three quarters of their size at the usual zoom, and were painted whole for it.
    [GameTheory]
    [InlineData(0.22f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(0.85f)]
    [InlineData(1f)]
    [InlineData(1.3f)]
    [InlineData(2f)]
    [InlineData(3f)]
    public void A_picture_is_painted_within_a_quarter_of_the_size_that_it_is_drawn_at(float magnification)
    {
        var texture = new Texture(new Vector2(400), _ => { });
        float painted = texture.ImageFor(null, density: 1, magnification).Width / (400 * magnification);

        Assert.InRange(painted, 0.8f, 1.25f);
        texture.Dispose();
    }

    // A driver that runs on the processor samples a picture whose sides are powers of two by code of its own, which it built in the
    // first opening of the company's crown dialog for its glow, 480 pixels wide drawn at 200 on a window of three quarters' density.
    // Painted at the screen's own size, a picture keeps its size, to stay sharp where it is drawn pixel for pixel.
    [GameTheory]
    [InlineData(480, 0.75f, 200f / 480, 129)]
    [InlineData(64, 1f, 2f, 129)]
    [InlineData(4096, 1f, 2f, 4095)]
    [InlineData(64, 1f, 1f, 64)]
    public void A_resized_picture_is_never_a_power_of_two_wide(int side, float density, float magnification, int painted)
    {
        var texture = new Texture(new Vector2(side), _ => { });
        Assert.Equal(painted, texture.ImageFor(null, density, magnification).Width);
        texture.Dispose();
    }
}
