namespace Wexo.Tools;

/// <summary>The sprites that the atlases hold as their own (files and other names) and the pictures outside them, with which of
/// them a name reaches: through an atlas's other names, the atlases that it takes in, its rules and its larger sizes.</summary>
internal sealed class ArtIndex
{
    private const string AtlasFolder = "atlases";
    private const string PictureFolder = "sprites";
    private const string PictureEnding = ".svg";

    private readonly Dictionary<string, Shelf> _atlases = [];
    private readonly HashSet<string> _pictures = [];

    public ArtIndex(ContentSource source)
    {
        _pictures.UnionWith(source.List(PictureFolder, PictureEnding).Select(file => file[(PictureFolder.Length + 1)..^PictureEnding.Length]));
        foreach (var folder in source.List(AtlasFolder).GroupBy(file => file.Split('/')[1]))
        {
            string[] manifests = [.. folder.Where(file => file.EndsWith(".yaml", StringComparison.Ordinal))];
            string name = manifests.Select(source.ReadYaml).Select(manifest => manifest.Find("name")?.AsText()).OfType<string>().FirstOrDefault()
                ?? folder.Key;
            Shelf shelf = _atlases.TryGetValue(name, out Shelf? same) ? same : _atlases[name] = new Shelf();
            shelf.Own.UnionWith(folder.Where(file => file.EndsWith(PictureEnding, StringComparison.Ordinal)).Select(Path.GetFileNameWithoutExtension)!);
            foreach (ContentValue manifest in manifests.Select(source.ReadYaml))
            {
                foreach ((string alias, ContentValue target) in manifest.Find("sprites")?.Entries ?? []) shelf.Aliases[alias] = target.AsText();
                shelf.Rules.AddRange(manifest.Find("rules")?.OneOrMany.Select(prefix => prefix.AsText()) ?? []);
                shelf.Includes.AddRange(manifest.Find("include")?.OneOrMany.Select(atlas => atlas.AsText()) ?? []);
                shelf.Larger.AddRange(manifest.Find("larger")?.Entries.Select(entry => entry.Key) ?? []);
            }
        }
    }

    /// <summary>Every sprite as "atlas/name", and every picture by its path.</summary>
    public IEnumerable<string> Sprites => _atlases.SelectMany(atlas => atlas.Value.Own.Concat(atlas.Value.Aliases.Keys).Select(name => $"{atlas.Key}/{name}"));

    public IEnumerable<string> Pictures => _pictures;

    /// <summary>The sprites and pictures that a name, as code or content writes it, comes to.</summary>
    public IEnumerable<string> Reached(string name)
    {
        HashSet<string> reached = [];
        Reach(name, reached);
        return reached;
    }

    /// <summary>The sprites and pictures that the names of some families come to.</summary>
    public IEnumerable<string> Reached(Func<string, bool> isInFamily)
    {
        HashSet<string> reached = [];
        foreach (string picture in _pictures.Where(isInFamily)) Reach(picture, reached);
        foreach (string atlas in _atlases.Keys)
        {
            foreach (string name in NamesIn(atlas, []).Where(name => isInFamily($"{atlas}/{name}"))) ReachIn(atlas, name, reached);
        }
        return reached;
    }

    private void Reach(string name, HashSet<string> reached)
    {
        if (_pictures.Contains(name)) reached.Add(name);
        switch (name.Split('/'))
        {
            case [var atlas, var sprite]:
                ReachIn(atlas, sprite, reached);
                break;
            case [_]:
                // A view looks a bare name up in the atlases that it holds.
                foreach (string atlas in _atlases.Keys) ReachIn(atlas, name, reached);
                break;
        }
    }

    private void ReachIn(string atlas, string name, HashSet<string> reached)
    {
        if (!_atlases.TryGetValue(atlas, out Shelf? shelf)) return;
        if (shelf.Own.Contains(name)) reached.Add($"{atlas}/{name}");
        if (shelf.Aliases.TryGetValue(name, out string? target) && reached.Add($"{atlas}/{name}")) Reach(target, reached);
        foreach (string rule in shelf.Rules.Where(rule => _pictures.Contains(rule + name))) reached.Add(rule + name);
        foreach (string ending in shelf.Larger.Where(ending => name.EndsWith(ending, StringComparison.Ordinal))) ReachIn(atlas, name[..^ending.Length], reached);
        foreach (string other in shelf.Includes) ReachIn(other, name, reached);
    }

    /// <summary>Every name by which an atlas shows something of its own, of a rule's or of an atlas that it takes in.</summary>
    private IEnumerable<string> NamesIn(string atlas, HashSet<string> seen)
    {
        if (!seen.Add(atlas) || !_atlases.TryGetValue(atlas, out Shelf? shelf)) return [];
        IEnumerable<string> ruled = shelf.Rules.SelectMany(rule => _pictures.Where(picture => picture.StartsWith(rule, StringComparison.Ordinal))
            .Select(picture => picture[rule.Length..]));
        IEnumerable<string> names = [.. shelf.Own, .. shelf.Aliases.Keys, .. ruled, .. shelf.Includes.SelectMany(other => NamesIn(other, seen))];
        return names.SelectMany(name => shelf.Larger.Select(ending => name + ending).Prepend(name)).Distinct();
    }

    private sealed class Shelf
    {
        public HashSet<string> Own { get; } = [];

        public Dictionary<string, string> Aliases { get; } = [];

        public List<string> Rules { get; } = [];

        public List<string> Includes { get; } = [];

        public List<string> Larger { get; } = [];
    }
}
