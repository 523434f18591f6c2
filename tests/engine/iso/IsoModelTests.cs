/*
 * Checks isometric models written as lines of text: their projection, what hides what, levels and
 * settings, and the messages for mistakes. Library puts a test's YAML beside a file of two paints
 * in memory, and Build turns a named entry into a model. PaintAt then paints the model onto a
 * single pixel and names the colour found at a world point, so no whole pictures need comparing.
 */
using SkiaSharp;

namespace Wexo.Tests;

public class IsoModelTests
{
    private const string Paints = "red: '#ff0000'\nblue: '#0000ff'";

    [Fact]
    public void A_world_position_leads_back_to_its_tile()
    {
        Assert.True(Vector2.Distance(new Vector2(3, -1.5f), Iso.ToTile(Iso.ToWorld(3, -1.5f))) < 1e-5f);
        // A step along the first tile axis goes twice as far sideways as up or down, with opposite
        // signs, hence -2.
        Assert.Equal(-2, Iso.ToWorld(1, 0).X / Iso.ToWorld(1, 0).Y);
    }

    [Theory]
    [InlineData(IsoFacing.Left, "red")]
    [InlineData(IsoFacing.Right, "red")]
    [InlineData(IsoFacing.UpLeft, "blue")]
    [InlineData(IsoFacing.UpRight, "blue")]
    public void The_nearer_shape_hides_the_farther_whichever_was_written_first(IsoFacing facing, string seen)
    {
        // Two parallel boards, at .1 and -.2 on the second axis. Red is written first in all four
        // cases, so painting in written order would show blue for Left and Right too.
        var library = Library("boards: [box -2 .1 0 4 .1 2 red, box -2 -.2 0 4 .1 2 blue]");
        Assert.Equal(seen, PaintAt(library.Build("boards", 1, facing), new Vector3(0, 0, 1)));
    }

    [Theory]
    [InlineData("flag level=1", "red")]
    [InlineData("flag level=2", "blue")]
    [InlineData("flag level=3", "blue")]
    [InlineData("flag level=4", "nothing")]
    [InlineData("flag level=2 colour=red", "red")]
    public void Levels_choose_lines_and_values_unless_the_user_sets_them(string request, string seen)
    {
        // Colour takes its value by level, and level 3 keeps the last one, blue. The line itself
        // holds for levels 1 to 3, so level 4 paints nothing. The height 1+.5*2 comes to 2 and
        // covers the point at 1.7.
        var library = Library("flag: [set colour red blue, 1-3 front -1 0 0 2 1+.5*2 $colour]");
        Assert.Equal(seen, PaintAt(library.Build(request), new Vector3(0, 0, 1.7f)));
    }

    [Theory]
    [InlineData("box 0 0 0 1 1 1 puce", "unknown paint 'puce'")]
    [InlineData("box 0 0 0 1 1 red", "expected 'box")]
    [InlineData("box 0 0 0 1 1 x red", "'x' is no number")]
    [InlineData("box 0 0 0 1 1 1 red rund=1", "unknown option 'rund'")]
    [InlineData("box 0 0 0 1 1 1 $top", "$top is not set")]
    [InlineData("cube 0 0 0", "unknown verb 'cube'")]
    [InlineData("use nothing 0 0 0", "unknown model 'nothing'")]
    [InlineData("use bad 0 0 0", "'bad' uses itself")]
    [InlineData("use good 0 0 0 color=red", "'good' has no setting 'color'")]
    public void A_mistake_names_its_file_and_line(string line, string problem)
    {
        // The faulty line stands third in the text, which is the 3 expected in the message.
        var library = Library($"good: [set colour red]\nbad:\n  - {line}");
        Assert.StartsWith($"models/test.yaml:3: {problem}", Assert.Throws<ContentException>(() => library.Build("bad")).Message);
    }

    private static IsoLibrary Library(string yaml) =>
        IsoLibrary.Of(new MemorySource(("models/paints.yaml", Paints), ("models/test.yaml", yaml)));

    private static string PaintAt(IsoModel model, Vector3 point)
    {
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // One world unit becomes 100 pixels. The translation after it is therefore in world units
        // and brings the wanted point to the bitmap's corner; Y keeps its sign because the canvas
        // counts downwards and the world upwards.
        canvas.Scale(100);
        canvas.Translate(-Iso.ToWorld(point).X, Iso.ToWorld(point).Y);
        model.Whole.Paint(canvas);
        var pixel = bitmap.GetPixel(0, 0);
        // Alpha is looked at first, since an untouched pixel has no more red than blue and would
        // pass for blue.
        return pixel.Alpha == 0 ? "nothing" : pixel.Red > pixel.Blue ? "red" : "blue";
    }
}
