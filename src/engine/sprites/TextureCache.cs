using SkiaSharp;

namespace Wexo.Engine;

/// <summary>
/// Frees the pixels of textures that have not been drawn for a while, and the least recently drawn first while the pictures out of
/// sight hold more than a budget. It also holds every painted texture until then, because the graphics card's pictures must be freed
/// on the drawing thread and never by the finaliser.
/// </summary>
public static class TextureCache
{
    private const int SweepEvery = 600;

    // Half a minute at 60 frames a second. Pictures still in use are drawn every frame, or once in each loop of an animation, so
    // only what has gone out of sight goes: people who walked off the screen, closed views, other zooms. Kept for two minutes, these
    // passed a thousand textures over a long play, held in the game's own memory by a software driver, and the game sat some 25 MB
    // higher after ten minutes; painting one again when it comes back costs what its first showing did, and the busiest tower's
    // frames are no slower for it.
    private const int KeepFor = 1800;

    // What is on the screen takes 20 to 35 MB at a window's usual density; the half minute above then kept another 30 to 70 MB of
    // pictures out of sight, most of it from the last scene or view, and more after each new one. Over this budget, pictures not
    // drawn for five seconds go at once, the longest unseen first, checked once a second. Under the ceiling below, a picture drawn in
    // the last five seconds always stays, whatever the budget, so an animation's frames or a view that is still open are never
    // painted twice; over it, only those of the last second, and of a large picture only those of the last few frames.
    // At 40 MB the second tower's pictures sat at the budget, over half of them its squares: some seventy, 21 to 23 MB, far more
    // than the screen shows at once, kept from the camera's last passes. At 24 MB, with the lower ceiling below, the whole process
    // held 5 to 10 MB less at the median of ten minutes of play in each of the first, second and fifth towers, beside the same play
    // at 40 and 48 MB on the same machine.
    internal const long BudgetBytes = 24L << 20;
    private const int KeepAtLeast = 300;
    private const int BudgetEvery = 60;

    // Where the camera moves across the tower and views open one after another, the pictures drawn in the last five seconds alone
    // came to 60 to 75 MB, and the game's memory peaked with them, for the tower's squares that had just left the screen. Over this
    // ceiling, checked six times a second, pictures not drawn for a second go too, the longest unseen first, down to it: a picture
    // that is still in sight is drawn in every frame, so only those that came and went are painted again if they come back. It
    // stands 12 MB over the budget, as it did at 48 MB over 40.
    internal const long CeilingBytes = 36L << 20;
    private const int KeepUnderCeiling = 60;
    private const int CeilingEvery = 10;

    // The second above still left the short peaks of a long play: where the camera passed over the tower, 40 to 150 pictures came
    // in a second, most of them the tower's squares of 320 KB each, and the pictures held went from the ceiling to 45 to 63 MB for a
    // second or two, some 20 MB of it large pictures that had already left the screen. So at the end of every frame that leaves
    // the ceiling passed, a large picture not drawn in the last few frames goes too, the longest unseen first, down to it: a block
    // that size has pages of its own, which go back to the system as soon as it is freed. Smaller pictures, an animation's frames
    // among them, keep their second.
    internal const long LargeBytes = 256L << 10;
    private const int KeepLargeUnderCeiling = 3;

    private static readonly List<Texture> Painted = [];
    private static readonly Comparison<Texture> SeenLongestAgo = (a, b) => a.LastDrawn.CompareTo(b.LastDrawn);
    private static readonly Predicate<Texture> IsFreed = texture => texture.LastDrawn == 0;
    private static long _frame = 1;

    // Pictures freed since the end of the last frame. The graphics card's cache keeps a freed texture for the next picture of just
    // its size, for five to fifteen seconds, in the game's own memory on a software driver: the pictures freed while views open and
    // people come and go held 3 to 21 MB there at a time. As much of what it keeps for that goes at once, the longest unused first.
    private static long _unheldBytes;

    // The frame in which a scene was last taken off the stage, until the frame after it has been drawn; 0 while none. At a move to
    // another tower the old tower's pictures stayed until the ceiling's pass, 60 frames on, while the new tower's were painted: the
    // pictures held went from some 40 MB to 66 at once, and the process 30 MB higher for the first seconds in the new tower.
    private static long _sceneLeftAt;

    /// <summary>The number of the frame being drawn.</summary>
    internal static long Frame => _frame;

    /// <summary>The pixels that painted textures hold now.</summary>
    public static long HeldBytes { get; private set; }

    /// <summary>Since the start: pictures painted or unpacked, pictures freed, sweeps of old ones and passes over the budget.</summary>
    public static (long Painted, long Freed, int Sweeps, int BudgetPasses) Counts => (_painted, _freed, _sweeps, _budgetPasses);

    /// <summary>
    /// Since the start, in ticks of <see cref="System.Diagnostics.Stopwatch"/>: how long the frames waited for a picture's pixels (from
    /// a worker, or painted or unpacked then and there), and how long they took to hand them to the graphics card.
    /// </summary>
    public static (long Pixels, long Uploading) Ticks => (_pixelTicks, _uploadTicks);

    private static long _painted;
    private static long _pixelTicks;
    private static long _uploadTicks;
    private static long _freed;
    private static int _sweeps;
    private static int _budgetPasses;

    internal static void Touch(Texture texture)
    {
        if (texture.LastDrawn == 0) Painted.Add(texture);
        texture.LastDrawn = _frame;
    }

    internal static void Took(long pixelTicks, long uploadTicks)
    {
        _pixelTicks += pixelTicks;
        _uploadTicks += uploadTicks;
    }

    internal static void Hold(long bytes)
    {
        HeldBytes += bytes;
        _painted++;
    }

    internal static void Forget(long bytes)
    {
        HeldBytes -= bytes;
        _unheldBytes += bytes;
    }

    /// <summary>
    /// A scene has been taken off the stage: once the next frame has been drawn without it, every picture that was not drawn in that
    /// frame goes, but for those that a worker paints ahead for what comes next. Behind a curtain that is the old scene's and the
    /// views' that it hides; a picture still in use is painted again when it is next drawn.
    /// </summary>
    internal static void LetGoOfLeftScene() => _sceneLeftAt = _frame;

    /// <param name="context">The graphics card's context that the frame was drawn with, if any.</param>
    internal static void EndFrame(GRContext? context)
    {
        if (_sceneLeftAt != 0 && _frame > _sceneLeftAt) FreeLeftBehind();
        if (++_frame % SweepEvery == 0) FreeOlderThan(_frame - KeepFor);
        else if ((_frame % BudgetEvery == 0 && HeldBytes > BudgetBytes) || (_frame % CeilingEvery == 0 && HeldBytes > CeilingBytes)) FreeToBudget();
        if (HeldBytes > CeilingBytes) FreeLargeOutOfSight();
        if (_unheldBytes == 0) return;
        context?.PurgeUnlockedResources(_unheldBytes, preferScratchResources: true);
        _unheldBytes = 0;
    }

    /// <summary>Frees every painted picture as the game closes, on the drawing thread, rather than leaving them to the finaliser.</summary>
    internal static void FreeAll()
    {
        foreach (Texture texture in Painted) Free(texture);
        Painted.Clear();
    }

    private static void FreeOlderThan(long frame)
    {
        _sweeps++;
        for (int i = Painted.Count - 1; i >= 0; i--)
        {
            Texture texture = Painted[i];
            if (texture.LastDrawn >= frame)
            {
                texture.FreeLevelsDrawnBefore(frame);
                continue;
            }

            Free(texture);
            Painted[i] = Painted[^1];
            Painted.RemoveAt(Painted.Count - 1);
        }
    }

    private static void FreeLeftBehind()
    {
        for (int i = Painted.Count - 1; i >= 0; i--)
        {
            Texture texture = Painted[i];
            if (texture.LastDrawn > _sceneLeftAt || texture.IsAwaited) continue;
            Free(texture);
            Painted[i] = Painted[^1];
            Painted.RemoveAt(Painted.Count - 1);
        }

        _sceneLeftAt = 0;
    }

    private static void FreeToBudget()
    {
        _budgetPasses++;
        Painted.Sort(SeenLongestAgo);
        int freed = 0;
        while (freed < Painted.Count && HeldBytes > BudgetBytes && Painted[freed].LastDrawn < _frame - KeepAtLeast) Free(Painted[freed++]);
        while (freed < Painted.Count && HeldBytes > CeilingBytes && Painted[freed].LastDrawn < _frame - KeepUnderCeiling) Free(Painted[freed++]);
        Painted.RemoveRange(0, freed);
    }

    // The list stands roughly as the last sorting pass left it, with what was painted since at its end, so the longest unseen mostly
    // come first; each large picture out of sight is freed wherever it stands, until the held bytes are down to the ceiling.
    private static void FreeLargeOutOfSight()
    {
        bool any = false;
        for (int i = 0; i < Painted.Count && HeldBytes > CeilingBytes; i++)
        {
            Texture texture = Painted[i];
            if (texture.Bytes < LargeBytes || texture.LastDrawn >= _frame - KeepLargeUnderCeiling || texture.IsAwaited) continue;
            Free(texture);
            any = true;
        }

        if (any) Painted.RemoveAll(IsFreed);
    }

    private static void Free(Texture texture)
    {
        texture.Dispose();
        texture.LastDrawn = 0;
        _freed++;
    }
}
