using SkiaSharp;

namespace Wexo.Tools;

/// <summary>The folder into which sheets put their pictures. Names may hold subfolders and have no extension.</summary>
internal sealed class Gallery(string folder)
{
    /// <summary>Saves what <paramref name="paint"/> draws on a transparent canvas of this many pixels.</summary>
    public void Save(string name, int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using SKImage image = surface.Snapshot();
        Save(name, image);
    }

    public void Save(string name, SKImage image) => Png.Save(image, Announce(name + ".png"));

    /// <summary>Saves the game's screen as it stands; step a frame first, so that it is laid out.</summary>
    public void SaveScreen(string name) => Png.SaveScreen(Announce(name + ".png"));

    /// <summary>Prints and answers the path of a file of the gallery, whose folder then exists.</summary>
    public string Announce(string file)
    {
        string path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Console.WriteLine(path);
        return path;
    }
}
