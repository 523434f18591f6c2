/*
 * Lays the sprites whose names start with "furniture_" on one white grid, in the order in which
 * the atlas lists their names.
 */
using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Every furniture icon at its own size, as the room panel finds it in its atlas.</summary>
internal sealed class FurnitureIconsSheet : Sheet
{
    private const int Columns = 14;
    private const int Cell = 120;

    public override void Draw(Gallery gallery)
    {
        var atlas = Assets.Load<Atlas>("UI/Atlas/SpriteAtlas/RoomInfo");
        var rows = atlas.SpriteNames.Where(name => name.StartsWith("furniture_", StringComparison.Ordinal)).Chunk(Columns).ToList();
        // A short last chunk still takes a full row: 30 icons make 3 rows, so the picture is 1680
        // by 360 pixels.
        gallery.Save("models/icons", Columns * Cell, rows.Count * Cell, canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var (y, row) in rows.Index())
            {
                foreach (var (x, icon) in row.Select(name => atlas.Find(name)!.Texture).Index())
                {
                    // Painted unscaled from the cell's top left corner, so an icon over 120 pixels
                    // runs into its neighbour.
                    icon.PaintInto(canvas, SKRect.Create(x * Cell, y * Cell, icon.Width, icon.Height));
                }
            }
        });
    }
}
