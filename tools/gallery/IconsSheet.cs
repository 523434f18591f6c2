/*
 * Groups the built-in SVG files by the second part of their path and saves one grid for each
 * group, its cells in the order in which the source lists the files.
 */
using SkiaSharp;

namespace Wexo.Tools;

/// <summary>The drawn pictures of each atlas, each fitted into a cell above its name.</summary>
internal sealed class IconsSheet : Sheet
{
    private const int Columns = 16;
    private const int Cell = 124;
    private const int Picture = 96;

    public override void Draw(Gallery gallery)
    {
        ContentSource source = Assets.Builtin.Source;
        using SKFont font = new(Font.Default.Typeface, 11);
        using SKPaint ink = new() { Color = Palette.Get("ink").ToArgb(), IsAntialias = true };
        foreach (IGrouping<string, string> atlas in source.List("atlases", ".svg").GroupBy(file => file.Split('/')[1]))
        {
            // The division rounds up: 17 pictures give (17 + 15) / 16 = 2 rows, so a height of
            // 248.
            gallery.Save($"icons/{atlas.Key}", Columns * Cell, (atlas.Count() + Columns - 1) / Columns * Cell, canvas =>
            {
                canvas.Clear(Palette.Get("card").ToArgb());
                foreach ((int i, Sprite sprite) in atlas.Select(file => SvgArt.Load(source, file)).Index())
                {
                    // Only shrinks, by the longer side: 192 by 96 becomes 96 by 48, while 40 by 40
                    // stays.
                    Vector2 size = sprite.Size * MathF.Min(1, Picture / MathF.Max(sprite.Size.X, sprite.Size.Y));
                    // Sits a little above the cell's middle to leave room for the name: for i = 17
                    // it is (186, 179.8), with the text's baseline at 241.8 in a cell that ends at
                    // 248.
                    Vector2 middle = new Vector2((i % Columns) + 0.5f, (i / Columns) + 0.45f) * Cell;
                    sprite.Texture.PaintInto(canvas, SKRect.Create(middle.X - (size.X / 2), middle.Y - (size.Y / 2), size.X, size.Y));
                    canvas.DrawText(sprite.Name, middle.X, middle.Y + (Cell / 2), SKTextAlign.Center, font, ink);
                }
            });
        }
    }
}
