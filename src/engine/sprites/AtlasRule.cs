/*
 * Answers requests for whole atlases, by bare name or by asset path. Every lookup goes through one
 * index, built from the library's file list on first use and then kept, so later calls use it
 * whichever library they pass.
 */
namespace Wexo.Engine;

/// <summary>Each folder in "atlases" is an atlas, named after the folder unless its "atlas.yaml" says otherwise.</summary>
public sealed class AtlasRule : AssetRule
{
    private const string Folder = "atlases";
    private const string UIPrefix = "UI/Atlas/SpriteAtlas/";
    private const string ScenePrefix = "Atlas/";

    private Dictionary<string, Atlas>? _atlases;

    public IEnumerable<Atlas> All(AssetLibrary library) => Index(library).Values;

    public Atlas? Named(AssetLibrary library, string name) => Index(library).GetValueOrDefault(name);

    /// <summary>As <see cref="Named(AssetLibrary, string)"/>, for a name inside a longer text, without cutting it out.</summary>
    public Atlas? Named(AssetLibrary library, ReadOnlySpan<char> name) =>
        Index(library).GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out Atlas? atlas) ? atlas : null;

    /// <summary>
    /// Either prefix works with any atlas name; an unknown name or another path gives null.
    /// </summary>
    public override object? Make(AssetLibrary library, string path)
    {
        if (path.StartsWith(UIPrefix, StringComparison.Ordinal)) return Named(library, path[UIPrefix.Length..]);
        return path.StartsWith(ScenePrefix, StringComparison.Ordinal) ? Named(library, path[ScenePrefix.Length..]) : null;
    }

    /// <summary>
    /// Lists one path for each atlas: "SceneTown" becomes "Atlas/SceneTown", "Icons" becomes
    /// "UI/Atlas/SpriteAtlas/Icons".
    /// </summary>
    public override IEnumerable<string> Paths(AssetLibrary library) =>
        Index(library).Keys.Select(name => (name.StartsWith("Scene", StringComparison.Ordinal) ? ScenePrefix : UIPrefix) + name);

    /// <summary>
    /// Folders that resolve to the same name merge into one atlas. Its constructor must not look up
    /// other atlases, since the field is still null while this runs.
    /// </summary>
    private Dictionary<string, Atlas> Index(AssetLibrary library) => _atlases ??= library.Source.List(Folder)
        .GroupBy(file => NameOf(library.Source, file.Split('/')[1]))
        .ToDictionary(files => files.Key, files => new Atlas(files.Key, library, [.. files]));

    private static string NameOf(ContentSource source, string folder)
    {
        string manifest = $"{Folder}/{folder}/atlas.yaml";
        return source.Exists(manifest) && source.ReadYaml(manifest).Find("name") is { } name ? name.AsText() : folder;
    }
}
