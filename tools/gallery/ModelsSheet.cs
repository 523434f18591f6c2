/*
 * Groups the built-in recipes by their source file and paints one picture per file, named after
 * that file without its extension. Draw arranges a file's cells into rows, LevelsOf and ViewsOf
 * build the models for those cells, and Save sizes the canvas from the rows and hands each cell's
 * rectangle to Paint.
 */
using SkiaSharp;

namespace Wexo.Tools;

/// <summary>A sheet for each file of models: furniture a row for each kind with all its levels, the rest side by side.</summary>
internal sealed class ModelsSheet : Sheet
{
    private const int Columns = 6;
    private const int CellWidth = 270;
    private const int CellHeight = 250;
    private const int CaptionHeight = 24;
    private const float LargestScale = 100;
    private static readonly SKColor Backdrop = new(0xe9, 0xee, 0xe4);
    private static readonly SKColor Ink = new(0x33, 0x40, 0x5c);

    public override void Draw(Gallery gallery)
    {
        foreach (var file in IsoLibrary.Builtin.Recipes.GroupBy(recipe => recipe.Source.File))
        {
            // One recipe with a category other than 0 makes the whole file furniture, and its
            // recipes of category 0 then get no cell. Otherwise the cells run on in rows of six:
            // 14 cells give rows of 6, 6 and 2.
            var kinds = file.Where(recipe => recipe.Category != 0).ToList();
            var rows = kinds.Count > 0 ? kinds.Select(LevelsOf) : file.SelectMany(ViewsOf).Chunk(Columns);
            Save(gallery, Path.ChangeExtension(file.Key, null), [.. rows]);
        }
    }

    private static Cell[] LevelsOf(IsoRecipe kind) =>
        [.. Enumerable.Range(1, kind.Levels).Select(level => new Cell($"{kind.Name} {level}", IsoLibrary.Builtin.Build(kind.Name, level)))];

    private static IEnumerable<Cell> ViewsOf(IsoRecipe recipe)
    {
        foreach (var cell in LevelsOf(recipe)) yield return recipe.Levels == 1 ? cell with { Caption = recipe.Name } : cell;
        // The extra cell facing up-left depends on a sprite of that name existing under
        // Model/view.
        if (Assets.Find<Sprite>($"Model/view/{recipe.Name}_1") is null) yield break;
        yield return new Cell($"{recipe.Name}_1", IsoLibrary.Builtin.Build(recipe.Name, 1, IsoFacing.UpLeft));
    }

    private static void Save(Gallery gallery, string name, Cell[][] rows) =>
        gallery.Save(name, rows.Max(row => row.Length) * CellWidth, rows.Length * CellHeight, canvas =>
        {
            canvas.Clear(Backdrop);
            foreach (var (y, row) in rows.Index())
            {
                foreach (var (x, cell) in row.Index())
                {
                    Paint(canvas, cell, SKRect.Create(x * CellWidth, y * CellHeight, CellWidth, CellHeight));
                }
            }
        });

    private static void Paint(SKCanvas canvas, Cell cell, SKRect area)
    {
        using var font = new SKFont(Font.Default.Typeface, 16);
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        // Negative amounts shrink the rectangle: 270 by 250 loses the caption strip, then 8 at
        // each side and 4 above and below, leaving 254 by 218.
        cell.Model.Whole.PaintInto(canvas, SKRect.Inflate(area with { Bottom = area.Bottom - CaptionHeight }, -8, -4), LargestScale);
        canvas.DrawText(cell.Caption, area.MidX, area.Bottom - CaptionHeight / 3f, SKTextAlign.Center, font, paint);
    }

    private sealed record Cell(string Caption, IsoModel Model);
}
