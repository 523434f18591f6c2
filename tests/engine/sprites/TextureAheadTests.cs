/*
 * Checks that pictures made before they are needed, by PackAhead or PaintAhead, are the ones that
 * ImageFor then hands to drawing. Some tests compare bytes with those of a fresh texture that had
 * nothing made ahead; others count how often the painting callback runs. The rest cover which
 * pictures may be painted off the main thread, how failures and freeing behave, and how IsoRule
 * makes a template's drawings ahead.
 */
using SkiaSharp;

namespace Wexo.Tests;

public class TextureAheadTests
{
    /// <summary>
    /// Two stacked boxes on a half-transparent sheet, with rounding, taper and an outline, so that
    /// a difference in any of these would show in the compared bytes.
    /// </summary>
    private const string Models = """
        hut:
          - box 0 0 0 2 2 1.2 red round=.2
          - box .4 .4 1.2 1.2 1.2 .8 blue taper=.3
          - flat -1 -1 0 4 4 blue/.5 round=.5 line=red
        """;

    /// <summary>
    /// Blocks a and b name the same drawing and c names none, so the template needs just one
    /// picture.
    /// </summary>
    private static readonly MemorySource Source = new(
        ("models/paints.yaml", "red: '#d04030'\nblue: '#3060c0'"),
        ("models/map.yaml", Models),
        ("templates/UI/View/Town.yaml", "Town:\n  Blocks:\n    a: { drawing: hut }\n    b: { drawing: hut, at: [10, 0] }\n    c: { size: 4 }"));

    // Shaded faces, edges, a see-through rug and a blurred shadow: all that a map's picture is made of.
    private static Texture Hut() => IsoLibrary.Of(Source).Build("hut").Whole.ToSprite("hut", IsoRule.MapScale).Texture;

    /// <summary>
    /// PeekPixels gives direct access only to an image whose pixels lie in memory. The bytes are
    /// copied because the span must not outlive the image.
    /// </summary>
    private static byte[] Pixels(SKImage image)
    {
        using SKPixmap pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    private static byte[] Drawn(Texture texture, float density, float magnification = 1) =>
        Pixels(texture.ImageFor(null, density, magnification));

    /// <summary>
    /// Some rows draw at the size made ahead, others at another density or magnification. In those
    /// the picture at hand must not change the result, for example by being stretched.
    /// </summary>
    [Theory]
    [InlineData("packed", 0.75f, 0.75f, 1f)]
    [InlineData("packed", 0.75f, 0.75f, 0.3f)]
    [InlineData("packed", 0.75f, 1.5f, 1f)]
    [InlineData("painted", 0.75f, 0.75f, 1f)]
    [InlineData("painted", 0.75f, 0.75f, 2f)]
    [InlineData("painted", 1f, 0.5f, 1f)]
    public void Pixels_made_ahead_are_those_that_drawing_paints_itself_at_any_size(string ahead, float aheadDensity, float density, float magnification)
    {
        Texture texture = Hut();
        if (ahead == "packed")
        {
            // Disposed at the end of this block, before anything is drawn, so the packed picture
            // cannot depend on the canvas.
            using var canvas = new AheadCanvas();
            texture.PackAhead(aheadDensity, canvas);
        }
        else
        {
            texture.PaintAhead(aheadDensity);
        }

        // Hut builds a new library and texture, so the expected pixels come from one that had
        // nothing made ahead.
        Assert.Equal(Drawn(Hut(), density, magnification), Drawn(texture, density, magnification));
    }

    // A view's icons are drawn well under or over their own size; pixels painted ahead at another size are thrown away.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_picture_painted_ahead_at_the_size_it_is_drawn_is_not_painted_again(float magnification)
    {
        int paints = 0;
        var texture = new Texture(new Vector2(40, 40), canvas =>
        {
            // Counted atomically, since PaintAhead may run this on another thread.
            Interlocked.Increment(ref paints);
            canvas.Clear(SKColors.Red);
        });
        texture.PaintAhead(0.75f, magnification);
        // Asks for the density and magnification painted above. A second paint would mean that the
        // waiting picture was not recognised.
        texture.ImageFor(null, 0.75f, magnification);

        Assert.Equal(1, paints);
    }

    [Fact]
    public void A_picture_painted_ahead_at_two_sizes_is_painted_once_for_each()
    {
        int paints = 0;
        var texture = new Texture(new Vector2(40, 40), canvas =>
        {
            Interlocked.Increment(ref paints);
            canvas.Clear(SKColors.Red);
        });
        texture.PaintAhead(0.75f, 1);
        texture.PaintAhead(0.75f, 1.6f);
        // Asked for first although it was painted last, so both pictures have to be kept,
        // whichever is taken first.
        SKImage large = texture.ImageFor(null, 0.75f, 1.6f);
        SKImage small = texture.ImageFor(null, 0.75f, 1);

        Assert.Equal(2, paints);
        Assert.True(large.Width > small.Width);
    }

    // The rays behind a reveal and the lottery's larger ones are one picture, kept packed at each of the two sizes.
    [Fact]
    public void A_picture_packed_at_two_sizes_keeps_both_and_drawing_either_only_unpacks_it()
    {
        int paints = 0;
        var texture = new Texture(new Vector2(40, 40), canvas =>
        {
            Interlocked.Increment(ref paints);
            canvas.Clear(SKColors.Red);
        });
        using (var canvas = new AheadCanvas())
        {
            texture.PackAhead(0.75f, canvas);
            texture.PackAhead(1.5f, canvas, resampled: true);
            // Repeats the first size, which is already packed: the count below stays at 2, not 3.
            texture.PackAhead(0.75f, canvas);
        }

        Assert.Equal(2, paints);
        SKImage small = texture.ImageFor(null, 0.75f, 1);
        // 0.75 * 1.875 is about 1.41, a little under the 1.5 packed above, and the larger picture
        // still serves.
        SKImage large = texture.ImageFor(null, 0.75f, 1.875f);

        Assert.Equal(2, paints);
        Assert.Equal((30, 30), (small.Width, small.Height));
        // 40 * 1.5 = 60, the size that was packed; painting for this request would have given
        // about 56.
        Assert.Equal((60, 60), (large.Width, large.Height));
    }

    // Text in a picture is set with the main thread's fonts.
    [Theory]
    [InlineData("<rect width='4' height='4'/>", true)]
    [InlineData("<text x='1' y='6'>1</text>", false)]
    public void Only_art_without_text_may_be_painted_by_a_worker(string art, bool onAnyThread) =>
        Assert.Equal(onAnyThread, SvgArt.ToSprite("art", $"<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'>{art}</svg>").Texture.PaintsOnAnyThread);

    // A model's pictures, in a view or on a map, and a sprite enlarged from one that may.
    [Fact]
    public void A_models_pictures_may_be_painted_by_a_worker_and_an_enlarged_sprite_as_its_own_may()
    {
        IsoModel hut = IsoLibrary.Of(Source).Build("hut");
        Assert.True(hut.Whole.ToSprite("hut").Texture.PaintsOnAnyThread);
        Assert.True(hut.ToIcon("hut", 200).Texture.PaintsOnAnyThread);

        // The suffix rule makes a sprite of twice the size for each name with _big added, from
        // which the two below are taken.
        var library = new AssetLibrary(new MemorySource(
            ("atlases/Art/atlas.yaml", "larger: { _big: 2 }"),
            ("atlases/Art/plain.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='4' height='4'/></svg>"),
            ("atlases/Art/worded.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><text x='1' y='6'>1</text></svg>")));
        Assert.True(Sprite.Find(library, "Art/plain_big")!.Texture.PaintsOnAnyThread);
        // An enlarged sprite still runs its source's painting, text included, so it is bound to
        // the same threads.
        Assert.False(Sprite.Find(library, "Art/worded_big")!.Texture.PaintsOnAnyThread);
    }

    [Fact]
    public void A_models_icon_painted_ahead_is_the_icon_that_drawing_paints_itself()
    {
        // Builds a new icon at each call, so the one painted ahead and the one compared with it
        // share no texture.
        Texture Icon() => IsoLibrary.Of(Source).Build("hut").ToIcon("hut", 200).Texture;
        Texture ahead = Icon();
        ahead.PaintAhead(0.75f, 0.5f);

        Assert.Equal(Drawn(Icon(), 0.75f, 0.5f), Drawn(ahead, 0.75f, 0.5f));
    }

    [GameFact]
    public void A_packed_picture_is_unpacked_again_after_it_was_freed_and_on_its_way_from_a_worker()
    {
        byte[] painted = Drawn(Hut(), 0.75f);
        Texture texture = Hut();
        using (var canvas = new AheadCanvas()) texture.PackAhead(0.75f, canvas);

        Assert.Equal(painted, Drawn(texture, 0.75f));
        // Frees the unpacked pixels but not the use of the texture: the next drawing has to yield
        // the same bytes again.
        texture.Dispose();
        Assert.Equal(painted, Drawn(texture, 0.75f));
        texture.Dispose();
        // Freed once more, and this time the picture is asked for ahead, so drawing may find it
        // still on its way.
        texture.PaintAhead(0.75f);
        Assert.Equal(painted, Drawn(texture, 0.75f));
    }

    [GameFact]
    public void A_picture_that_fails_on_a_worker_fails_where_it_is_drawn_and_can_still_be_freed()
    {
        var texture = new Texture(new Vector2(8, 8), _ => throw new InvalidOperationException("no paint"));
        // PackAhead works for its caller and throws there. PaintAhead below does not throw; its
        // failure waits until the picture is drawn.
        using (var canvas = new AheadCanvas()) Assert.Throws<InvalidOperationException>(() => texture.PackAhead(1, canvas));
        texture.PaintAhead(1);

        Assert.Equal("no paint", Assert.Throws<InvalidOperationException>(() => texture.ImageFor(null, 1, 1)).Message);
        // Leaves a failed picture that nobody draws. Dispose must not throw its fault.
        texture.PaintAhead(1);
        texture.Dispose();
    }

    [GameFact]
    public void A_templates_drawings_are_made_once_ahead_and_taken_by_its_first_building()
    {
        var library = new AssetLibrary(Source);
        IsoRule rule = library.Rule<IsoRule>();
        // Result waits for the work to end. Single holds because blocks a and b share one drawing.
        Sprite made = Assert.Single(rule.MakeDrawingsAhead(Source, "templates/UI/View/Town.yaml", 0.75f)!.Result).Value;
        // Null tells that there is nothing left to make, as the drawings were already asked for.
        Assert.Null(rule.MakeDrawingsAhead(Source, "templates/UI/View/Town.yaml", 0.75f));

        Node town = library.Load<Node>("UI/View/Town");
        // The same instance, not an equal one: building the town must take the sprite made ahead,
        // and for both blocks.
        Assert.Same(made, town.At<Image>("Blocks/a").Sprite);
        Assert.Same(made, town.At<Image>("Blocks/b").Sprite);
        // Hut uses the rule's MapScale, so equal bytes show that the rule made its drawing at that
        // scale too.
        Assert.Equal(Drawn(Hut(), 0.75f), Drawn(made.Texture, 0.75f));
    }
}
