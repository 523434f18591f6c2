using SkiaSharp;

namespace Wexo.Engine;

/// <summary>
/// A named set of sprites: the SVG files of a folder, and what the YAML files beside them add. <c>sprites</c> gives other sprites
/// names here; <c>rules</c> lists asset path prefixes under which any further name is looked up; <c>include</c> takes in other atlases;
/// <c>larger</c> gives name endings that ask for a sprite at a multiple of its size.
/// </summary>
public sealed class Atlas
{
    private readonly AssetLibrary _library;
    private readonly Dictionary<string, Lazy<Sprite>> _own = [];
    private readonly List<string> _rulePrefixes = [];
    private readonly List<ContentValue> _included = [];
    private readonly List<KeyValuePair<string, float>> _enlargements = [];

    internal Atlas(string name, AssetLibrary library, string[] files)
    {
        Name = name;
        _library = library;
        foreach (string file in files)
        {
            if (file.EndsWith(".yaml", StringComparison.Ordinal)) ReadManifest(library.Source.ReadYaml(file));
            else if (file.EndsWith(".svg", StringComparison.Ordinal)) AddFile(file);
        }
    }

    /// <summary>Raised when a sprite is wanted from an atlas that the content lacks; a listener may answer with it.</summary>
    public static event Action<string, Action<Atlas>>? Requested;

    public string Name { get; }

    public IEnumerable<string> SpriteNames => _own.Keys
        .Concat(_rulePrefixes.SelectMany(NamesUnder))
        .Concat(Included.SelectMany(atlas => atlas.SpriteNames))
        .Distinct();

    private IEnumerable<Atlas> Included => _included.Select(name =>
        _library.Rule<AtlasRule>().Named(_library, name.AsText()) ?? throw name.Error($"there is no atlas '{name.AsText()}'"));

    /// <summary>The sprite, the same object each time; null when there is none of that name.</summary>
    public Sprite? Find(string spriteName) =>
        _own.TryGetValue(spriteName, out Lazy<Sprite>? sprite) ? sprite.Value : FindElsewhere(spriteName);

    /// <summary>As <see cref="Find(string)"/>, for a name inside a longer text: only a name found elsewhere is cut out of it.</summary>
    public Sprite? Find(ReadOnlySpan<char> spriteName) =>
        _own.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(spriteName, out Lazy<Sprite>? sprite) ? sprite.Value : FindElsewhere(spriteName.ToString());

    public override string ToString() => Name;

    internal static Atlas? Request(string name)
    {
        Atlas? answer = null;
        Requested?.Invoke(name, atlas => answer = atlas);
        return answer;
    }

    private Sprite? FindElsewhere(string spriteName)
    {
        Sprite? found = _rulePrefixes.Select(prefix => _library.Find(prefix + spriteName) as Sprite)
            .Concat(Included.Select(atlas => atlas.Find(spriteName)))
            .Concat(_enlargements.Select(larger => Enlarge(spriteName, larger.Key, larger.Value)))
            .FirstOrDefault(sprite => sprite is not null);
        if (found is null) return null;
        if (found.Name != spriteName) found = found.Named(spriteName);
        _own[spriteName] = new Lazy<Sprite>(found);
        return found;
    }

    private Sprite? Enlarge(string spriteName, string ending, float factor)
    {
        if (!spriteName.EndsWith(ending, StringComparison.Ordinal) || Find(spriteName[..^ending.Length]) is not { } small) return null;
        Vector2 size = small.Size * factor;
        var texture = new Texture(size, canvas => small.Texture.PaintInto(canvas, SKRect.Create(size.X, size.Y)))
        {
            PaintsOnAnyThread = small.Texture.PaintsOnAnyThread,
        };
        return new Sprite(spriteName, texture);
    }

    private IEnumerable<string> NamesUnder(string prefix) =>
        _library.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(path => path[prefix.Length..]);

    private void ReadManifest(ContentValue manifest)
    {
        manifest.AllowKeys("name", "sprites", "rules", "include", "larger");
        _enlargements.AddRange(manifest.Find("larger")?.As<Dictionary<string, float>>() ?? []);
        _rulePrefixes.AddRange(manifest.Find("rules")?.OneOrMany.Select(prefix => prefix.AsText()) ?? []);
        _included.AddRange(manifest.Find("include")?.OneOrMany ?? []);
        foreach ((string spriteName, ContentValue other) in manifest.Find("sprites")?.Entries ?? [])
        {
            Add(spriteName, other.File, other.Line, () => (Sprite.Find(_library, other.AsText()) ?? Sprite.Read(other)).Named(spriteName));
        }
    }

    private void AddFile(string file) => Add(Path.GetFileNameWithoutExtension(file), file, 1, () => SvgArt.Load(_library.Source, file));

    private void Add(string spriteName, string file, int line, Func<Sprite> make)
    {
        if (_own.TryAdd(spriteName, new Lazy<Sprite>(make))) return;
        throw new ContentException(file, line, $"the atlas '{Name}' has a sprite '{spriteName}' already");
    }
}
