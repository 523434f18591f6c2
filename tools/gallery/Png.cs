using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Writes pictures to disk.</summary>
internal static class Png
{
    /// <summary>Also warns of each text on the screen that is clipped, tiny or unfinished.</summary>
    public static void SaveScreen(string path)
    {
        foreach (string problem in TextAudit.Problems()) Console.Error.WriteLine($"warning: {Path.GetFileName(path)}: {problem}");
        using SKBitmap screen = FrameRenderer.ToBitmap();
        using var image = SKImage.FromBitmap(screen);
        Save(image, path);
    }

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
