/*
 * Checks when a label's outline is painted into a picture of its own and when its letters are
 * drawn directly, by comparing rendered frames and counting paints. The tests scale or change the
 * caption in _caption, render it through DrawnAt and compare two frames with Differing. The order
 * of frames matters: a scale unlike the last frame's brings the picture into use, and a scale that
 * holds brings the letters back.
 */
using SkiaSharp;

namespace Wexo.Tests;

public class RimPictureTests
{
    private readonly Label _caption = TestScreen.Show("Caption: { size: [640, 200] }").At("Caption").Add(new Label
    {
        Text = "Rimmed 12",
        Size = 90,
        Color = Color.White,
        Outline = new TextOutline { Color = new Color(1, 0.2f, 0.1f), Width = 0.11f, Drop = 0.07f },
    });

    /// <summary>
    /// RimPicture.Paints is a running static count, so its value is taken as the test object is
    /// built and Painted reports only what was added since.
    /// </summary>
    private readonly int _paintedBefore = RimPicture.Paints;

    private int Painted => RimPicture.Paints - _paintedBefore;

    [GameFact]
    public void A_caption_at_rest_draws_its_rim_as_letters_at_any_density()
    {
        using SKBitmap first = FrameRenderer.ToBitmap();
        // A frame at half density between two full ones must not count as growth: it paints no
        // picture and leaves nothing behind that alters the second full frame.
        FrameRenderer.ToBitmap(0.5f).Dispose();
        using SKBitmap second = FrameRenderer.ToBitmap();
        Assert.Equal(0, Differing(first, second, 0));
        Assert.Equal(0, Painted);
    }

    [GameFact]
    public void A_growing_caption_paints_its_rim_once_and_it_looks_as_the_letters_do()
    {
        using SKBitmap resting = DrawnAt(1);
        // No scale equals the one before it, so the caption counts as growing throughout, above 1
        // as well as below. One paint has to serve all ten frames.
        float[] growth = [0.5f, 0.64f, 0.76f, 0.85f, 0.93f, 0.98f, 1.02f, 1.05f, 1.03f, 1.01f];
        foreach (float scale in growth) DrawnAt(scale).Dispose();
        Assert.Equal(1, Painted);

        // The picture, shrunk to a new scale, against the letters once that scale holds: it differs only where the card would have
        // snapped the letters to the pixels.
        using SKBitmap picture = DrawnAt(0.8f);
        using SKBitmap letters = DrawnAt(0.8f);
        // Nothing is drawn into this one, so inked is the number of pixels to which the caption
        // gives a colour other than black.
        using var empty = new SKBitmap(picture.Width, picture.Height);
        int inked = Differing(picture, empty, 0);
        // At least one pixel must differ, or both frames were drawn the same way and the
        // comparison would prove nothing.
        Assert.InRange(Differing(picture, letters, 0), 1, inked);
        // A gap of more than 160 out of 255 is allowed in at most a hundredth of the inked pixels.
        Assert.InRange(Differing(picture, letters, 160), 0, inked / 100);

        // Once it rests again it is drawn as ever.
        DrawnAt(1).Dispose();
        using SKBitmap rested = DrawnAt(1);
        Assert.Equal(0, Differing(resting, rested, 0));
    }

    [GameFact]
    public void A_caption_drawn_again_after_a_frame_without_it_draws_its_letters()
    {
        DrawnAt(1).Dispose();
        // These steps pass without a rendered frame, so the change from 1 to 0.8 is not taken for
        // growth. Two equal frames at 0.8 show that the first already drew letters.
        Sandbox.Step(2);
        using SKBitmap again = DrawnAt(0.8f);
        using SKBitmap held = DrawnAt(0.8f);
        Assert.Equal(0, Differing(again, held, 0));
    }

    [GameFact]
    public void A_new_text_or_rim_is_painted_anew()
    {
        DrawnAt(0.9f).Dispose();
        // The first frame has no earlier scale to differ from; the second does, and makes the one
        // paint.
        DrawnAt(0.7f).Dispose();
        Assert.Equal(1, Painted);
        _caption.Text = "Another";
        DrawnAt(0.6f).Dispose();
        Assert.Equal(2, Painted);
        _caption.Outline = new TextOutline { Color = Color.Black, Width = 0.2f };
        DrawnAt(0.5f).Dispose();
        // A new outline does not paint in its first frame, though the scale changed too. The count
        // goes from 2 to 3 only with the next change, to 0.55.
        Assert.Equal(2, Painted);
        DrawnAt(0.55f).Dispose();
        Assert.Equal(3, Painted);
    }

    [GameFact]
    public void A_growing_caption_that_is_hidden_lets_its_picture_go_at_the_end_of_the_next_frame()
    {
        DrawnAt(0.9f).Dispose();
        DrawnAt(0.7f).Dispose();
        Assert.Equal(1, Painted);
        // Shows that a picture is held now, so that the zero below means it was let go.
        Assert.NotEqual(0, RimPicture.HeldCount);

        _caption.Node.Active = false;
        Sandbox.Step(1);
        FrameRenderer.ToBitmap().Dispose();
        Assert.Equal(0, RimPicture.HeldCount);
    }

    private SKBitmap DrawnAt(float scale)
    {
        _caption.Node.LocalScale = new Vector3(scale);
        return FrameRenderer.ToBitmap();
    }

    // Pixels whose colours differ by more than the tolerance in any channel.
    private static int Differing(SKBitmap a, SKBitmap b, int tolerance)
    {
        int count = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                // Channels are bytes and their difference is an int that may be negative: 10
                // against 200 gives -190, hence Abs. Alpha is not compared.
                if (Math.Abs(p.Red - q.Red) > tolerance || Math.Abs(p.Green - q.Green) > tolerance || Math.Abs(p.Blue - q.Blue) > tolerance) count++;
            }
        }

        return count;
    }
}
