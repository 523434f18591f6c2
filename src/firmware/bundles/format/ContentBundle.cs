using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Wexo.FirmWare;

/// <summary>
/// An open bundle. It holds data only: content files, from which the usual rules make its listed assets, and raw assets, which are
/// bytes or JSON records. An asset is found by full path or by file name, ignoring case.
/// </summary>
public sealed class ContentBundle
{
    public const string ContentPrefix = "content/";
    public const string RawPrefix = "raw/";

    /// <summary>The paths of the assets that are made from the content files, one a line.</summary>
    public const string AssetList = "assets.txt";

    private readonly Dictionary<string, byte[]> _content;
    private readonly Dictionary<string, byte[]> _raw;
    private readonly HashSet<string> _paths;
    private readonly Dictionary<string, string> _aliases = new(StringComparer.OrdinalIgnoreCase);
    private ContentBundle[] _dependencies = [];
    private AssetLibrary? _library;

    private ContentBundle(Dictionary<string, byte[]> entries)
    {
        (_content, _raw) = (Under(ContentPrefix), Under(RawPrefix));
        var listed = Encoding.UTF8.GetString(entries.GetValueOrDefault(AssetList, [])).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        _paths = [.. _raw.Keys, .. listed];
        foreach (var path in _paths) _aliases.TryAdd(path, path);
        foreach (var path in _paths) _aliases.TryAdd(Path.GetFileName(path), path);

        Dictionary<string, byte[]> Under(string prefix) => entries
            .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal))
            .ToDictionary(entry => entry.Key[prefix.Length..], entry => entry.Value);
    }

    public bool IsOpen { get; private set; } = true;

    // The built-in content lies beneath, because a bundle that is opened for one synchronous load comes without its dependencies.
    private AssetLibrary Library => _library ??=
        new AssetLibrary(new BundleSource(_dependencies.Prepend(this).SelectMany(bundle => bundle._content), Assets.Builtin.Source));

    /// <summary>Null when the bytes are no sound bundle. Safe on any thread.</summary>
    public static ContentBundle? Open(byte[] bytes) => BundleArchive.Read(bytes) is { } entries ? new ContentBundle(entries) : null;

    public static ContentBundle? OpenFile(string path)
    {
        try
        {
            return Open(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Lets its assets draw on the content of other bundles; comes before the first load.</summary>
    public void Link(IEnumerable<ContentBundle> dependencies) => _dependencies = [.. dependencies];

    public object? LoadAsset(string name, Type? type = null)
    {
        if (!IsOpen || (PathOf(name) ?? PathOf(LoaderMgr.ResourcesLoader.ProcessAssetName(name))) is not { } path) return null;
        if (!_raw.TryGetValue(path, out var bytes)) return AssetCast.To(type, Library.Find(path));
        if (type is null || type.IsInstanceOfType(bytes)) return bytes;

        using var text = new StreamReader(new MemoryStream(bytes));
        return JsonSerializer.Create().Deserialize(text, type);
    }

    public T? LoadAsset<T>(string name) where T : class => (T?)LoadAsset(name, typeof(T));

    public object[] LoadAllAssets() => [.. _paths.Select(path => LoadAsset(path)).OfType<object>()];

    /// <summary>Reads a raw asset that is a BSON document of strings; one that is missing or malformed throws.</summary>
    public Dictionary<string, string> LoadMap(string name)
    {
        using var reader = new BsonDataReader(new MemoryStream(LoadAsset<byte[]>(name) ?? []));
        return JsonSerializer.Create().Deserialize<Dictionary<string, string>>(reader) ?? throw new JsonException($"'{name}' is empty.");
    }

    /// <summary>Closes it. What callers hold stays usable; <paramref name="dropAssets"/> also lets go of everything made so far.</summary>
    public void Unload(bool dropAssets)
    {
        IsOpen = false;
        if (dropAssets) _library = null;
    }

    private string? PathOf(string name) => _paths.Contains(name) ? name : _aliases.GetValueOrDefault(name);
}
