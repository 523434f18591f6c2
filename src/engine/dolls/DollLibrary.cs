/*
 * Reads the cast, parts, dyes and poses from YAML and makes dolls and their portraits when an
 * asset path asks for them. Make chooses by the path's prefix, and a portrait gets its doll
 * through the asset library before painting it. The cast is read first and the kit once after it,
 * because Dress looks words up in both. Each Doll keeps this library and comes back to it for
 * poses and the parts they bring.
 */
namespace Wexo.Engine;

/// <summary>The dolls of "dolls/cast", as the assets "Model/doll/{name}" and "Model/portrait/{head, bust or figure}_{name}".</summary>
public sealed class DollLibrary : AssetRule
{
    public const string Prefix = "Model/doll/";

    private const string PortraitPrefix = "Model/portrait/";
    private const string PosesFile = "dolls/poses.yaml";

    private static readonly Dictionary<string, Func<Doll, Sprite>> Portraits = new()
    {
        ["head"] = doll => doll.Head(),
        ["bust"] = doll => doll.Bust(),
        ["figure"] = doll => doll.Figure(),
    };

    private readonly Dictionary<string, DollPart> _parts = [];
    private readonly Dictionary<DollPose, List<(DollPart, Color)>> _poseParts = [];
    private OrderedDictionary<string, ContentValue>? _cast;
    private Dictionary<string, Color> _dyes = [];

    internal OrderedDictionary<string, DollPose> Poses { get; } = [];

    public static IEnumerable<string> Names(AssetLibrary library) => library.Rule<DollLibrary>().Cast(library.Source).Keys;

    public override object? Make(AssetLibrary library, string path)
    {
        if (path.StartsWith(Prefix, StringComparison.Ordinal)) return MakeDoll(library.Source, path[Prefix.Length..]);
        // Splits at the first underscore only, so a doll's name may hold more of them:
        // "bust_old_man" gives "bust" and "old_man".
        if (!path.StartsWith(PortraitPrefix, StringComparison.Ordinal) || path[PortraitPrefix.Length..].Split('_', 2) is not [var kind, var name]) return null;
        return Portraits.TryGetValue(kind, out var paint) && library.Find(Prefix + name) is Doll doll ? paint(doll) : null;
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        Names(library).SelectMany(name => Portraits.Keys.Select(kind => $"{PortraitPrefix}{kind}_{name}").Prepend(Prefix + name));

    internal List<(DollPart Part, Color Colour)> PartsOf(DollPose pose) => _poseParts[pose];

    private static OrderedDictionary<string, ContentValue> Gather(ContentSource source, string folder)
    {
        OrderedDictionary<string, ContentValue> all = [];
        foreach ((string name, ContentValue value) in source.List(folder, ".yaml").SelectMany(file => source.ReadYaml(file).Entries))
        {
            // Names must be unique across the folder's files, which share one dictionary here. The
            // error is raised on the second entry and names the file of the first.
            if (!all.TryAdd(name, value)) throw value.Error($"'{name}' is also in {all[name].File}");
        }

        return all;
    }

    private OrderedDictionary<string, ContentValue> Cast(ContentSource source) => _cast ??= Gather(source, "dolls/cast");

    private Doll? MakeDoll(ContentSource source, string name)
    {
        if (!Cast(source).TryGetValue(name, out ContentValue? line)) return null;
        if (_parts.Count == 0) ReadKit(source);
        List<(DollPart Part, Color Colour)> worn = [.. Dress(line).OrderBy(each => each.Part.Rank)];
        // The part with the lowest rank has to be a body, since Doll takes joints and face from
        // its first part. A line without words fails here too.
        return worn is [{ Part.Joints: not null }, ..] ? new Doll(this, name, worn) : throw line.Error($"'{name}' has no body");
    }

    private void ReadKit(ContentSource source)
    {
        _dyes = source.ReadYaml("dolls/dyes.yaml").As<Dictionary<string, Color>>();
        foreach ((string name, ContentValue value) in Gather(source, "dolls/parts"))
        {
            DollPart part = _parts[name] = value.As<DollPart>();
            // Counted after the part is added, so ranks run 1, 2, 3 in reading order.
            part.Rank = _parts.Count;
        }

        foreach ((string name, ContentValue value) in source.ReadYaml(PosesFile).Entries)
        {
            DollPose pose = Poses[name] = value.As<DollPose>();
            // Dress needs the parts and dyes read above. A pose that wears nothing still gets an
            // empty list, so PartsOf finds it.
            _poseParts[pose] = [.. Dress(value.WithText(pose.Wears))];
            // The three names share one object, so a doll's caches, keyed by pose, hold its clip
            // once.
            if (pose.Sided) Poses[name + "1"] = Poses[name + "2"] = pose;
        }
    }

    // Words are "part" or "part:colour". A line of one word that names another doll is that doll.
    private IEnumerable<(DollPart Part, Color Colour)> Dress(ContentValue line)
    {
        // A part's name wins over a doll's. Only one step is taken, so the twin's own words must
        // be parts.
        if (!_parts.ContainsKey(line.AsText()) && _cast!.TryGetValue(line.AsText(), out ContentValue? twin)) line = twin;
        foreach (string[] word in line.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            DollPart part = _parts.GetValueOrDefault(word[0]) ?? throw line.Error($"there is no doll part '{word[0]}'");
            // "hat:red" takes the dye "red" if there is one, and otherwise reads "red" as a
            // colour.
            yield return (part, word is [_, var dye] ? _dyes.TryGetValue(dye, out Color known) ? known : line.WithText(dye).As<Color>() : part.Colour);
        }
    }
}
