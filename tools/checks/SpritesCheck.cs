/*
 * Looks up the sprites of all atlases by name and paints their textures onto a small clear bitmap,
 * reporting a name that finds nothing or a texture that leaves the bitmap empty.
 */
using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Every sprite of every atlas can be found and painted, and shows something.</summary>
internal sealed class SpritesCheck : ContentCheck
{
    private const int TrialPixels = 48;

    protected override void Run(CheckReport report)
    {
        AssetLibrary library = Assets.Builtin;
        // Shared by all atlases, so a texture behind several sprites is painted once. White is
        // entered beforehand and so is not painted.
        HashSet<Texture> painted = [Texture.White];
        foreach (Atlas atlas in library.Rule<AtlasRule>().All(library))
        {
            foreach (string name in atlas.SpriteNames.ToList())
            {
                report.Try($"{atlas}/{name}", () =>
                {
                    Texture texture = (atlas.Find(name) ?? throw new InvalidDataException("it is not a sprite")).Texture;
                    if (painted.Add(texture) && IsBlank(texture)) throw new InvalidDataException("it paints nothing");
                });
            }
        }
    }

    private static bool IsBlank(Texture texture)
    {
        using var pixels = new SKBitmap(TrialPixels, TrialPixels);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        texture.PaintInto(canvas, pixels.Info.Rect);
        // The canvas was cleared to transparent, which is all zero bytes, so one other byte proves
        // that something was drawn.
        return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
