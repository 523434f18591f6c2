using SkiaSharp;

namespace Wexo.Engine;

/// <summary>Draws a frame: cameras with a texture, the other cameras by depth, then the screen's UI and effects.</summary>
public static class FrameRenderer
{
    private static readonly Painter Painter = new();
    private static readonly DrawQueue Queue = new();

    /// <summary>Device pixels for each design pixel of the screen in the last frame; 0 before the first.</summary>
    internal static float ScreenDensity { get; private set; }

    /// <summary>The density to paint pictures ahead at: the last frame's, or before the first the one of the window's size.</summary>
    internal static float AheadDensity => ScreenDensity > 0 ? ScreenDensity : Painter.DensityFor(Display.PixelDensity);

    /// <summary>The graphics card's context of the last frame; none when it was drawn in memory.</summary>
    public static GRContext? GraphicsContext => Painter.Context;

    /// <summary>Does work that needs the screen's density at once, or at the start of the first frame after one was drawn.</summary>
    internal static void WhenDrawn(Action<float> work)
    {
        if (ScreenDensity > 0) work(ScreenDensity);
        else FrameLoop.Post(() => WhenDrawn(work));
    }

    /// <summary>
    /// Where the game has its process to itself, has workers paint the pictures of the world that a camera shows now and that are
    /// yet to be painted, at the size that each is drawn, so that the first frame that shows them, as a scene's first, only waits for
    /// what is left of that.
    /// </summary>
    public static void PaintAhead(Camera camera)
    {
        float density = AheadDensity;
        if (!App.OwnsProcess || camera.HasPerspective || camera.Target is not null) return;
        Rect visible = camera.VisibleArea;
        Matrix3x2 view = camera.View;
        foreach (Drawable drawable in Drawable.Running)
        {
            if (drawable is not WorldSprite { Sprite.Texture.PaintsOnAnyThread: true, Size: null } picture || drawable.IsOnScreen) continue;
            if (!DrawQueue.Shows(camera, visible, drawable)) continue;
            float scale = MathF.Sqrt(MathF.Abs(drawable.Node.ToWorld.GetDeterminant() * view.GetDeterminant()));
            picture.Sprite.Texture.PaintAhead(density, scale / picture.Sprite.PixelsPerUnit);
        }
    }

    /// <summary>Fills a canvas of the given pixel size with the game's screen, letterboxed in black.</summary>
    public static void Render(SKCanvas canvas, int width, int height)
    {
        int saved = canvas.Save();
        new Letterbox(width, height).Fit(canvas);
        Render(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws over a canvas whose present transform is in design pixels from the screen's top left corner.</summary>
    public static void Render(SKCanvas canvas) => Render(canvas, null);

    /// <summary>
    /// Draws as <see cref="Render(SKCanvas)"/> does, noting what the screen shows, and leaving out the texts and the pictures that
    /// the nodes picked by <paramref name="hidesText"/> and <paramref name="hidesPictures"/> draw themselves.
    /// </summary>
    public static void Render(SKCanvas canvas, FrameNotes? notes, Func<Node, bool>? hidesText = null, Func<Node, bool>? hidesPictures = null)
    {
        int saved = canvas.Save();
        (Painter.HidesText, Painter.HidesPictures) = (hidesText, hidesPictures);
        try
        {
            DrawTextures(canvas, notes);
            Painter.Notes = notes;
            Painter.Begin(canvas, Display.Size);
            ScreenDensity = Painter.Density;
            foreach (Camera camera in Camera.ByDepth)
            {
                if (camera.Target is null) DrawCamera(camera);
            }

            DrawScreen();
        }
        finally
        {
            (Painter.Notes, Painter.HidesText, Painter.HidesPictures) = (null, null, null);
            canvas.RestoreToCount(saved);
        }

        RimPicture.LetGoOfUndrawn();
        TextureCache.EndFrame(Painter.Context);
    }

    /// <summary>The frame, drawn in memory.</summary>
    public static SKBitmap ToBitmap(float density = 1)
    {
        var bitmap = new SKBitmap((int)(Display.Width * density), (int)(Display.Height * density));
        using var canvas = new SKCanvas(bitmap);
        Render(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    public static byte[] ToPng(float density = 1)
    {
        using SKBitmap bitmap = ToBitmap(density);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Draws one camera into its texture now, in memory, without waiting for the frame.</summary>
    public static void RenderNow(Camera camera)
    {
        if (camera.Target is not { } target) return;
        Painter.Begin(target.BeginDrawing(null, 1), target.Size);
        DrawCamera(camera);
    }

    // Each texture's notes are kept apart, to be placed where the screen shows the texture.
    private static void DrawTextures(SKCanvas screen, FrameNotes? notes)
    {
        foreach (Camera camera in Camera.ByDepth)
        {
            if (camera.Target is not { } target) continue;
            Painter.Notes = null;
            Painter.Begin(screen, Display.Size);
            Painter.Begin(target);
            Painter.Notes = notes?.For(target);
            DrawCamera(camera);
        }
    }

    private static void DrawCamera(Camera camera)
    {
        Painter.Reset();
        Painter.Fill(camera.Background);
        Queue.Gather(camera);
        (Painter.Camera, Painter.View) = (camera, camera.View);
        for (int i = 0; i < Queue.Count; i++)
        {
            if (camera.HasPerspective) Painter.View = camera.ViewAt(Queue[i].Node.Position);
            Draw(Queue[i]);
        }
    }

    private static void DrawScreen()
    {
        Painter.Reset();
        Queue.Gather(null);
        for (int i = 0; i < Queue.Count; i++) Draw(Queue[i]);
    }

    private static void Draw(Drawable drawable)
    {
        (Painter.Transform, Painter.Source) = (drawable.Node.ToWorld, drawable.Node);
        Faults.Guard(drawable, static each => each.Draw(Painter));
        Painter.Recover();
        Painter.Source = null;
    }
}
