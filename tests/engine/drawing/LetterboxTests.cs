/*
 * Checks the mapping between a window and the upright 720 by 1280 screen centred in it, with y
 * turned over: 1000 by 640 halves the screen and leaves 320 at each side.
 */
namespace Wexo.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1000, 640, 320, 0, 0, 1280)]
    [InlineData(1000, 640, 680, 640, 720, 0)]
    [InlineData(1440, 3000, 720, 320, 360, 1230)]
    public void A_point_of_the_window_maps_to_the_upright_screen_and_back(int width, int height, float x, float y, float toX, float toY)
    {
        var letterbox = new Letterbox(width, height);

        Assert.Equal(new Vector2(toX, toY), letterbox.ToScreen(new Vector2(x, y)));
        Assert.Equal(new Vector2(x, y), letterbox.ToWindow(new Vector2(toX, toY)));
    }
}
