/*
 * Draws shop-style icons of furniture from the same models that FurnitureRule finds, always facing
 * left. Make answers null for a path that isn't such an icon or has no model, and Paths lists a
 * picture for each level of each kind plus one locked picture.
 */
using SkiaSharp;

namespace Wexo.Game;

/// <summary>Makes "Model/icon/furniture_{category}_{level}", and "…_lock", the faded picture of a kind that is not bought yet.</summary>
internal sealed class FurnitureIconRule : AssetRule
{
    private const string Prefix = "Model/icon/furniture_";
    private const string Lock = "lock";
    private const float Size = 112;

    /// <summary>
    /// Each colour row's weights sum to 0.95, which pulls the channels together towards grey; the
    /// last row cuts opacity to 65%.
    /// </summary>
    private static readonly SKColorFilter Faded = SKColorFilter.CreateColorMatrix(
    [
        0.35f, 0.5f, 0.1f, 0, 0,
        0.2f, 0.65f, 0.1f, 0, 0.01f,
        0.2f, 0.5f, 0.25f, 0, 0.06f,
        0, 0, 0, 0.65f, 0,
    ]);

    public override object? Make(AssetLibrary library, string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        if (path[Prefix.Length..].Split('_') is not [var category, var level]) return null;
        // A locked picture shows level 1, so "furniture_3_lock" is the model of "furniture_3_1",
        // faded.
        var model = FurnitureRule.FindModel(library, category, level == Lock ? "1" : level, IsoFacing.Left);
        return model?.ToIcon(Path.GetFileName(path), Size, level == Lock ? Faded : null);
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        from kind in FurnitureRule.Kinds(library)
        from level in Enumerable.Range(1, kind.Levels).Select(number => $"{number}").Append(Lock)
        select $"{Prefix}{kind.Category}_{level}";
}
