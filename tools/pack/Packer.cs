/*
 * Builds a whole package in memory, as a map from path to bytes. Pack first shares the content out
 * among the leaf bundles and the main one, then adds the shader and connection bundles. Each goes
 * through Add, which also records its stored name, its dependencies and the assets it holds.
 * PackIndex writes those records out, so it must run after the last Add. The files of the package
 * folder stay outside the bundles and are copied or drawn as pictures at the end.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Makes the files of a package from content: the bundles with their manifest and index, and the package's pictures.</summary>
internal sealed class Packer(ContentSource content)
{
    private const string MainBundle = "game";
    private const string ConnectionBundle = "setting/connection";
    private const string PackageFolder = PackageLayout.ContentFolder + "/";

    /// <summary>Bundles of folders that need no other content. All the rest goes into the main bundle, which depends on these.</summary>
    private static readonly Dictionary<string, string[]> Leaves = new()
    {
        ["fonts"] = ["fonts/"],
        ["sounds"] = ["sounds/", "instruments.yaml"],
        ["data"] = ["data/", "dialogs/", "tables/", "texts/"],
    };

    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    /// <summary>
    /// Keys are lower-case asset paths, and values are stored bundle names such as "fonts.ih".
    /// </summary>
    private readonly SortedDictionary<string, string> _bundleOfAsset = new(StringComparer.Ordinal);
    private readonly BundleManifest _manifest = new();
    private readonly Dictionary<string, string> _storedNames = [];

    /// <summary>Files that are read before a patch can replace them, so that a change needs a restart.</summary>
    public static string[] LauncherFiles => [FileOf(StoredName(ConnectionBundle))];

    /// <summary>The files by their path in the package.</summary>
    public SortedDictionary<string, byte[]> Pack()
    {
        var library = new AssetLibrary(content);
        List<string> assets = [.. library.Paths];
        PackContent(assets);
        PackShaders([.. assets.Where(IsShader)]);
        byte[] connection = Bson(library.Load<ConnectionSetting>(ConnectionSetting.BuiltinPath));
        Add(ConnectionBundle, [ConnectionSetting.BundlePath], Raw(ConnectionSetting.BundlePath, connection));
        PackIndex();
        foreach (string file in content.List(PackageLayout.ContentFolder)) PackPackageFile(file);
        return _files;
    }

    private static string StoredName(string bundle) => bundle + ".ih";

    private static string FileOf(string storedName) => $"{ABundlePath.BundleRelativeRoot}/{storedName}";

    private static bool IsShader(string path) => path.StartsWith(LoaderMgr.ShaderFolder, StringComparison.Ordinal);

    private static Dictionary<string, byte[]> Raw(string name, byte[] bytes) => new() { [ContentBundle.RawPrefix + name] = bytes };

    private static byte[] Json(object record) => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record));

    private static byte[] Bson(object record)
    {
        using var bytes = new MemoryStream();
        // The writer is disposed before the bytes are taken, so that nothing is left in its
        // buffer. That closes the stream too, but ToArray still works on a closed MemoryStream.
        using (var writer = new BsonDataWriter(bytes)) JsonSerializer.Create().Serialize(writer, record);
        return bytes.ToArray();
    }

    private static IEnumerable<string> AssetsOf(Dictionary<string, byte[]> files) => new AssetLibrary(new BundleSource(files)).Paths;

    /// <summary>
    /// Puts each file under the content prefix and adds the list of the bundle's assets, one path a
    /// line, in the order given.
    /// </summary>
    private static Dictionary<string, byte[]> Entries(Dictionary<string, byte[]> files, IEnumerable<string> assets) =>
        new(files.Select(file => KeyValuePair.Create(ContentBundle.ContentPrefix + file.Key, file.Value)))
        {
            [ContentBundle.AssetList] = Encoding.UTF8.GetBytes(string.Join('\n', assets)),
        };

    private void PackContent(List<string> assets)
    {
        // Holds the files not yet given to a bundle. Each leaf takes its folders out, and what
        // remains goes into the main bundle.
        var rest = content.Files.Where(file => !file.StartsWith(PackageFolder, StringComparison.Ordinal))
            .ToDictionary(file => file, content.ReadBytes);
        HashSet<string> unplaced = [.. assets];

        // What a rule lists even without content may need any of it.
        HashSet<string> unconditional = [.. AssetsOf([])];
        foreach ((string bundle, string[] folders) in Leaves)
        {
            var files = rest.Where(file => folders.Any(folder => file.Key.StartsWith(folder, StringComparison.Ordinal))).ToDictionary();
            foreach (string file in files.Keys) rest.Remove(file);
            // A library that sees only this bundle's files tells which assets they can provide.
            // Remove returns true just once for a path, so an asset goes to the first bundle that
            // claims it, and a path that the full library does not list is dropped.
            string[] own = [.. AssetsOf(files).Except(unconditional).Where(unplaced.Remove)];
            Add(bundle, own, Entries(files, own));
        }

        // This catches the unconditional assets as well. They land in the bundle that depends on
        // every leaf, so whatever content they use is within reach.
        string[] others = [.. assets.Where(unplaced.Remove)];
        Add(MainBundle, others, Entries(rest, others), dependencies: [.. Leaves.Keys]);
    }

    private void PackShaders(string[] shaders)
    {
        // Maps the lower-case path below the shader folder to the full path. Two shaders that
        // differ only in case would make ToDictionary throw.
        var map = shaders.ToDictionary(path => path[LoaderMgr.ShaderFolder.Length..].ToLowerInvariant());
        Dictionary<string, byte[]> entries = new([.. Entries([], shaders), .. Raw(LoaderMgr.ABundleLoader.ShaderMapName, Bson(map))]);
        // No assets are passed, because PackContent has already placed the shaders, and naming
        // them here would move their index entries to this bundle. Its own asset list still names
        // them, so it depends on the bundles that hold their content.
        Add(LoaderMgr.ABundleLoader.ShaderBundleName, [], entries, dependencies: shaders.Length > 0 ? [.. Leaves.Keys, MainBundle] : []);
    }

    private void Add(string bundle, string[] assets, Dictionary<string, byte[]> entries, string[]? dependencies = null)
    {
        string stored = _storedNames[bundle] = StoredName(bundle);
        _files[FileOf(stored)] = BundleArchive.Write(entries);
        // An entry is written even without dependencies, so the manifest names each bundle that
        // was added.
        _manifest.Dependencies[stored] = [.. (dependencies ?? []).Select(StoredName)];
        foreach (string path in assets)
        {
            _bundleOfAsset[path.ToLowerInvariant()] = stored;
            if (!path.StartsWith(LoaderMgr.SceneFolder, StringComparison.Ordinal)) continue;

            // A scene gets a second key without its folder, so it is found by its short path as
            // well as by its full one.
            _bundleOfAsset[path[LoaderMgr.SceneFolder.Length..].ToLowerInvariant()] = stored;
        }
    }

    private void PackIndex()
    {
        // The arrays are parallel: item i of `assets` lies in item i of `bundles`, and the two
        // name arrays pair up likewise. Keys and Values of one dictionary come in the same order,
        // which holds as long as nothing is added between the reads.
        var index = new Asset2BundleSc
        {
            assets = [.. _bundleOfAsset.Keys],
            bundles = [.. _bundleOfAsset.Values],
            bundleNames = [.. _storedNames.Keys],
            bundleHashNames = [.. _storedNames.Values],
        };
        var config = AssetBundleFileConfig.Instance;
        // The manifest and the index below are stored directly, not through Add, so neither is
        // listed in the records it carries.
        _files[FileOf(config.assetbundleFileName)] = BundleArchive.Write(Raw(BundleManifest.AssetName, Json(_manifest)));
        string indexFile = FileOf(AssetBundleFileConfig.IndexFolder + config.asset2bundleFileName);
        _files[indexFile] = BundleArchive.Write(new Dictionary<string, byte[]>(
        [
            .. Raw(Asset2BundleSc.AssetName, Json(index)),
            .. Raw(Asset2BundleSc.AssetMapName, Bson(_bundleOfAsset)),
            .. Raw(Asset2BundleSc.BundleMapName, Bson(_storedNames)),
        ]));
    }

    private void PackPackageFile(string file)
    {
        string name = PackagePictures.NameOf(file);
        // A name that PackagePictures leaves unchanged means the file is stored byte for byte; a
        // changed name means it is drawn and stored as PNG under the new one. The package folder
        // is cut from the front of the path.
        _files[name[PackageFolder.Length..]] = name == file ? content.ReadBytes(file) : ToPng(SvgArt.Load(content, file).Texture);
    }

    private static byte[] ToPng(Texture texture)
    {
        using var pixels = new SKBitmap((int)texture.Width, (int)texture.Height);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        texture.PaintInto(canvas, pixels.Info.Rect);
        using SKData png = pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
