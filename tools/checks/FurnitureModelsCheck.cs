/*
 * Checks the built-in model recipes that have a furniture category: the category must be theirs
 * alone, and size and level count must be usable. CheckLevels then compares the built levels, by
 * their points for the routes and by rendered pixels for the looks.
 */
using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Each furniture category has one model, whose levels differ in looks but not in the points that routes end on.</summary>
internal sealed class FurnitureModelsCheck : ContentCheck
{
    private const int LevelMarks = 10;

    protected override void Run(CheckReport report)
    {
        var library = IsoLibrary.Builtin;
        foreach (var kind in library.Recipes.Where(recipe => recipe.Category != 0))
        {
            var name = $"{kind.Source.File}:{kind.Source.Line}: {kind.Name}";
            report.Require(library.FindFurniture(kind.Category) == kind, $"{name} shares its category with another model");
            report.Require(kind.Size != Vector2.Zero, $"{name} has no size");
            report.Require(kind.Levels <= LevelMarks, $"{name} has more levels than the room panel has marks");
            var levels = Enumerable.Range(1, kind.Levels).Select(level => library.Build(kind.Name, level));
            // The query above is lazy, so the models are built here, inside Try, and a level that
            // cannot be built is reported under this recipe.
            report.Try(name, () => CheckLevels(report, name, [.. levels]));
        }
    }

    private static void CheckLevels(CheckReport report, string name, IsoModel[] levels)
    {
        report.Require(levels.All(level => level.Points.SequenceEqual(levels[0].Points)), $"{name} moves a point between levels");
        report.Require(levels.DistinctBy(Pixels).Count() == levels.Length, $"{name} has two levels that look the same");
    }

    /// <summary>
    /// Returns text because DistinctBy compares strings by content, whereas two byte arrays with
    /// equal pixels would count as different.
    /// </summary>
    private static string Pixels(IsoModel model)
    {
        const int Size = 48;
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        model.Whole.PaintInto(canvas, bitmap.Info.Rect, Size);
        return Convert.ToBase64String(bitmap.GetPixelSpan());
    }
}
