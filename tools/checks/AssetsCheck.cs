namespace Wexo.Tools;

/// <summary>Every asset that a rule lists can be made, and no two files differ only by case.</summary>
internal sealed class AssetsCheck : ContentCheck
{
    protected override void Run(CheckReport report)
    {
        AssetLibrary library = Assets.Builtin;
        foreach (string path in library.Paths.ToList()) report.Try(path, () => library.Load<object>(path));
        foreach (var twins in library.Source.Files.GroupBy(file => file, StringComparer.OrdinalIgnoreCase).Where(same => same.Count() > 1))
        {
            report.Problems.Add($"these files differ only by case: {string.Join(", ", twins)}");
        }
    }
}
