using SkiaSharp;

namespace Wexo.Tools;

/// <summary>
/// The folder into which sheets put their pictures. Names may hold subfolders and have no extension. Each picture of the screen is
/// looked over by <see cref="ScreenRules"/>, and what they find is printed and kept.
/// </summary>
internal sealed class Gallery(string folder)
{
    private readonly List<string> _flagged = [];
    private int _pictures;

    /// <summary>Saves what <paramref name="paint"/> draws on a transparent canvas of this many pixels.</summary>
    public void Save(string name, int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using SKImage image = surface.Snapshot();
        Save(name, image);
    }

    public void Save(string name, SKImage image)
    {
        Png.Save(image, Announce(name + ".png"));
        _pictures++;
    }

    /// <summary>Saves the game's screen as it stands, and looks it over; step a frame first, so that it is laid out.</summary>
    public void SaveScreen(string name)
    {
        string path = Announce(name + ".png");
        List<Flag> flags = Png.SaveCheckedScreen(path);
        _pictures++;
        foreach (Flag flag in flags) Console.Error.WriteLine($"flagged: {name}: {flag}");
        if (flags.Count > 0) _flagged.Add(name);
    }

    /// <summary>How many pictures were saved, and those that were flagged.</summary>
    public (int Pictures, string[] Flagged) Tally() => (_pictures, [.. _flagged]);

    /// <summary>Prints and answers the path of a file of the gallery, whose folder then exists.</summary>
    public string Announce(string file)
    {
        string path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Console.WriteLine(path);
        return path;
    }
}
