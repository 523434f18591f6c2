using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Writes pictures to disk.</summary>
internal static class Png
{
    public static void SaveScreen(string path)
    {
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
