namespace Wexo.FirmWare;

/// <summary>The content files of some bundles, earlier ones first, over another source for what none of them holds.</summary>
public sealed class BundleSource : ContentSource
{
    private readonly Dictionary<string, byte[]> _held = [];
    private readonly ContentSource? _beneath;

    public BundleSource(IEnumerable<KeyValuePair<string, byte[]>> files, ContentSource? beneath = null)
    {
        foreach (var (name, data) in files) _held.TryAdd(name, data);
        _beneath = beneath;
        Files = new SortedSet<string>(_held.Keys.Concat(beneath?.Files ?? []), StringComparer.Ordinal);
    }

    public override IReadOnlyCollection<string> Files { get; }

    public override bool Exists(string file) => _held.ContainsKey(file) || _beneath?.Exists(file) == true;

    public override byte[] ReadBytes(string file) =>
        _held.GetValueOrDefault(file) ?? _beneath?.ReadBytes(file) ?? throw new FileNotFoundException($"No bundle holds '{file}'.");
}
