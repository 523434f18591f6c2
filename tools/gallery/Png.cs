using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Writes pictures to disk.</summary>
internal static class Png
{
    /// <summary>Also warns of what <see cref="ScreenRules"/> find on the screen.</summary>
    public static void SaveScreen(string path)
    {
        foreach (Flag flag in SaveCheckedScreen(path)) Console.Error.WriteLine($"warning: {Path.GetFileName(path)}: {flag}");
    }

    /// <summary>Saves the screen as it stands and answers what <see cref="ScreenRules"/> find on it.</summary>
    public static List<Flag> SaveCheckedScreen(string path)
    {
        using var screen = new SeenScreen();
        using (var image = SKImage.FromBitmap(screen.Frame)) Save(image, path);
        return ScreenRules.Check(screen, LanguageMatcher.SelectLan);
    }

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
