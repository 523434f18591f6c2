namespace Wexo.FirmWare;

/// <summary>The package's pictures are authored as SVG: "x.svg" stands for "x.png" until packing has made that file.</summary>
public static class PackagePictures
{
    private const string Drawing = ".svg";
    private const string Picture = ".png";

    /// <summary>The name under which the game knows a package file.</summary>
    public static string NameOf(string file) =>
        file.EndsWith(Drawing, StringComparison.Ordinal) ? Path.ChangeExtension(file, Picture) : file;

    /// <summary>The drawing that stands for a picture that has not been made; else null.</summary>
    public static string? DrawingFor(string path)
    {
        var drawing = Path.ChangeExtension(path, Drawing);
        return path.EndsWith(Picture, StringComparison.Ordinal) && !File.Exists(path) && File.Exists(drawing) ? drawing : null;
    }
}
