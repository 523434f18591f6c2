using SkiaSharp;
using static Wexo.Tests.TestScreen;

namespace Wexo.Tests;

public class SkinTests
{
    [GameFact]
    public void Masks_fills_and_fades_reach_the_picture_and_nested_canvases_keep_their_order()
    {
        Show("""
            Top: { +FadeGroup: { alpha: 0.5 }, Raised: { +UICanvas: { order: 1 }, anchor: bottom-left, size: 20, shape: { fill: "#000000" } } }
            Paper: { shape: { fill: white } }
            Mask: { size: 100, +ClipMask: {}, Half: { size: 400, shape: { fill: "#ff0000" }, +Image: { fillAmount: 0.5 } } }
            """);

        using SKBitmap picture = FrameRenderer.ToBitmap();

        Assert.InRange(picture.GetPixel(5, 1275).Red, 125, 130);
        Assert.Equal([SKColors.White, SKColors.Red, SKColors.White], new[] { 300, 340, 380 }.Select(x => picture.GetPixel(x, 640)));
    }

    [GameFact]
    public void A_shadow_shows_below_its_shape_and_through_a_see_through_face_but_not_through_a_solid_one()
    {
        Show("""
            Paper: { anchor: fill, shape: { fill: white } }
            Solid: { at: [-150, 0], size: 200, shape: { fill: "#00ff00", radius: 20, shadow: "#000000", drop: 10 } }
            Glass: { at: [150, 0], size: 200, shape: { fill: "#00ff00/0.5", radius: 20, shadow: "#000000", drop: 10 } }
            Raised: { at: [0, 400], size: 200, shape: { fill: "#00ff00", radius: 20, shadow: "#000000", drop: -10 } }
            """);

        using SKBitmap picture = FrameRenderer.ToBitmap();

        // Below each plate, above the raised one, and beside none.
        Assert.Equal([SKColors.Black, SKColors.Black, SKColors.Black], new[] { (210, 745), (510, 745), (360, 135) }.Select(point => picture.GetPixel(point.Item1, point.Item2)));
        Assert.Equal([SKColors.White, SKColors.White], new[] { (105, 640), (360, 345) }.Select(point => picture.GetPixel(point.Item1, point.Item2)));
        Assert.Equal([new SKColor(0, 255, 0), new SKColor(0, 255, 0)], new[] { (210, 730), (360, 150) }.Select(point => picture.GetPixel(point.Item1, point.Item2)));
        Assert.InRange(picture.GetPixel(510, 640).Red, 0, 10);
    }

    [GameFact]
    public void Adjusting_a_parts_child_keeps_its_look_and_a_child_may_share_a_parameters_name()
    {
        Node tile = Show("Tile: { use: ItemTile, picture: icon, label: x3, icon: { size: 50 }, Text: { style: left } }").At("Tile");

        Assert.Equal(["icon", "Text"], tile.Children.Select(child => child.Name));
        Assert.Equal(50, tile.At("icon").Rect.Width);
        Assert.Equal((TextAlign.Left, 20), (tile.At<Label>("Text").Align, tile.At<Label>("Text").MinSize));
    }

    [GameFact]
    public void A_dialog_over_another_leaves_one_banner_and_one_close_in_sight_until_it_goes()
    {
        Node screen = Show("""
            Lower: { Banner: { text: Lower, +OnlyTopmost: { kind: banner } }, Close: { text: x1, +OnlyTopmost: { kind: close } } }
            Upper: { Banner: { text: Upper, +OnlyTopmost: { kind: banner } }, Title: { text: Title, +OnlyTopmost: { kind: banner } } }
            Faded: { +FadeGroup: { alpha: 0 }, Close: { text: x3, +OnlyTopmost: { kind: close } } }
            """);

        // The upper dialog's banner takes the lower one's head with it, the close beside that banner too, though the upper dialog has
        // no close of its own; a faded one covers nothing.
        Assert.Equal(["Upper", "Title"], Drawn());
        screen.At("Lower").Add(new UICanvas { Order = 1 });
        Assert.Equal(["Lower", "x1"], Drawn());
        screen.At("Lower").Active = false;
        Assert.Equal(["Upper", "Title"], Drawn());
    }

    [GameFact]
    public void A_front_card_takes_out_of_sight_the_buttons_behind_that_its_edge_cuts_but_not_those_clear_of_it()
    {
        // Screen boxes (y from the top): the saved card 360-920, the question's card 440-840.
        Node screen = Show("""
            Shop: { style: page, Price: { use: Button, label: Price, at: [0, -260] } }
            Behind:
              style: panel
              size: [640, 1000]
              Far: { use: Button, label: Far, anchor: top, at: [0, -30] }
              Under: { use: Button, label: Under, at: [0, 200] }
            Saved:
              style: shade
              Panel: { style: panel, size: [600, 560] }
              Load: { use: Button, label: Load, at: [0, -208] }
            Ask: { Dim: { style: shade }, Panel: { style: panel, size: [600, 400] }, Sure: { use: Button, label: Sure } }
            Outside: { use: Button, label: Out, anchor: bottom, at: [0, 20] }
            """);

        // Far lies wholly clear of both cards in front, and stays under the dim; Under is beneath the saved card; Load stands on its
        // shade beside its card, and the lower edge of the question, whose shade lies beside its card, runs through it; the saved card's lower edge runs through the page's Price.
        Assert.Equal(["Far", "Sure", "Out"], Drawn());
        screen.At("Ask").Active = false;
        Assert.Equal(["Far", "Load", "Out"], Drawn());
        screen.At("Saved").Active = false;
        Assert.Equal(["Price", "Far", "Under", "Out"], Drawn());
    }

    [GameTheory]
    [InlineData("controls")]
    [InlineData("scene")]
    [InlineData("dialog")]
    public void A_sample_page_holds_its_texts_and_allocates_nothing_at_rest(string name)
    {
        Node page = Assets.Load<Node>($"Gallery/Skin/{name}").Instantiate(Show(""));
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        long RunFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 3; i++)
            {
                FrameLoop.Step(0.01);
                FrameRenderer.Render(surface.Canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        RunFrames();

        Assert.Empty(page.FindAllBelow<Label>().Where(label => label.Layout.Overflows).Select(label => label.Node.Path));
        // The least of three stretches: late work from another thread can land in one of them, but a page that allocates as it
        // rests does so in all.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => RunFrames()));
    }

    // The texts of the next frame, in the order they are drawn.
    private static string[] Drawn()
    {
        Sandbox.Step(1);
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        FrameNotes notes = new();
        FrameRenderer.Render(surface.Canvas, notes);
        return [.. notes.Texts.Select(text => text.Text)];
    }
}
