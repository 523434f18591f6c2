namespace Wexo.Engine;

/// <summary>
/// Frees the pixels of textures that have not been drawn for a while. It also holds every painted texture until then, because
/// the graphics card's pictures must be freed on the drawing thread and never by the finaliser.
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

    private static readonly List<Texture> Painted = [];
    private static long _frame = 1;

    internal static void Touch(Texture texture)
    {
        if (texture.LastDrawn == 0) Painted.Add(texture);
        texture.LastDrawn = _frame;
    }

    internal static void EndFrame()
    {
        if (++_frame % SweepEvery == 0) FreeOlderThan(_frame - KeepFor);
    }

    private static void FreeOlderThan(long frame)
    {
        for (int i = Painted.Count - 1; i >= 0; i--)
        {
            Texture texture = Painted[i];
            if (texture.LastDrawn >= frame) continue;
            texture.Dispose();
            texture.LastDrawn = 0;
            Painted[i] = Painted[^1];
            Painted.RemoveAt(Painted.Count - 1);
        }
    }
}
