using System.Text;

namespace Wexo.Tests;

/// <summary>Packs the real content with a few files added, and installs the result as the game's package.</summary>
internal static class TestPackage
{
    public const string Picture = "Test/Picture.png";

    public static string Folder => Path.Combine(App.DataFolder, "package");

    /// <summary>The content, with <see cref="Picture"/> at the given width.</summary>
    public static SortedDictionary<string, byte[]> Pack(int pictureWidth = 10, params (string File, string Text)[] more)
    {
        string picture = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{pictureWidth}" height="10"/>""";
        var added = more.Append((File: "sprites/Test/Picture.svg", Text: picture));
        var files = added.ToDictionary(x => x.File, x => Encoding.UTF8.GetBytes(x.Text));
        return new Packer(new BundleSource(files, Assets.Builtin.Source)).Pack();
    }

    public static void Install(IReadOnlyDictionary<string, byte[]> files)
    {
        foreach ((string path, byte[] bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Folder, path))!);
            File.WriteAllBytes(Path.Combine(Folder, path), bytes);
        }

        Use();
    }

    /// <summary>Loads every kind of asset from the installed package's bundles.</summary>
    public static void Use()
    {
        ABundlePath.Use(new PackageLayout { StreamingFolder = Folder });
        LoadingSetting.Instance.AllBundle();
    }

    public static string BundleFile(string storedName) => $"{Folder}/{ABundlePath.BundleRelativeRoot}/{storedName}";

    /// <summary>Puts a bundle of one JSON record in the package.</summary>
    public static void WriteBundle(string storedName, string asset, string json)
    {
        Dictionary<string, byte[]> entries = new() { [ContentBundle.RawPrefix + asset] = Encoding.UTF8.GetBytes(json) };
        Directory.CreateDirectory(Path.GetDirectoryName(BundleFile(storedName))!);
        File.WriteAllBytes(BundleFile(storedName), BundleArchive.Write(entries));
    }

    public static (LocalCode Code, T? Value) Load<T>(string path, AssetFrom from = AssetFrom.Bundle, bool resident = false)
        where T : class =>
        Answers.Of<T>(answer => LoaderMgr.LoadAsync(path, from, LoaderMgr.Channel.UI, LoaderMgr.Priority.UI, resident, answer));
}
