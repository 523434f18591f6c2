/*
 * Turns the font list into assets. Make answers a path under the prefix with a font or a text
 * outline, and Paths names the entries of both sections. A font's file is checked when the font is
 * made but opened only when its typeface is first needed.
 */
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>The fonts and text outlines of "fonts/fonts.yaml", each under "UI/Font/" and its name.</summary>
internal sealed class FontRule : AssetRule
{
    public const string Prefix = "UI/Font/";

    private const string Folder = "fonts/";
    private const string ListFile = Folder + "fonts.yaml";

    /// <summary>
    /// Keyed by file, not font name, so that two names listing one file share its typeface.
    /// </summary>
    private readonly Dictionary<string, Lazy<SKTypeface>> _typefaces = [];

    public override object? Make(AssetLibrary library, string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal) || !library.Source.Exists(ListFile)) return null;
        ContentValue list = library.Source.ReadYaml(ListFile);
        list.AllowKeys("fonts", "outlines");
        string name = path[Prefix.Length..];
        // Fonts are searched first, so a name in both sections gives the font; one in neither
        // gives null.
        return list["fonts"].Find(name) is { } font ? MakeFont(library.Source, name, font) : list["outlines"].Find(name)?.As<TextOutline>();
    }

    public override IEnumerable<string> Paths(AssetLibrary library) => library.Source.Exists(ListFile)
        ? library.Source.ReadYaml(ListFile).Entries.SelectMany(section => section.Value.Entries).Select(entry => Prefix + entry.Key)
        : [];

    // A file on disk is mapped, not read: the Chinese font is 10 MB.
    private static SKTypeface? Open(ContentSource source, string file) => source is FolderSource folder
        ? SKTypeface.FromFile(Path.Combine(folder.Root, file))
        : SKTypeface.FromData(SKData.CreateCopy(source.ReadBytes(file)));

    private Font MakeFont(ContentSource source, string name, ContentValue entry)
    {
        entry.AllowKeys("file", "fallback");
        string file = Folder + entry["file"].AsText();
        if (!source.Exists(file)) throw entry.Error($"there is no file '{file}'");
        // A second font on the same file keeps the first Lazy, which also remembers a failure: a
        // bad file throws the first entry's error each time.
        _typefaces.TryAdd(file, new Lazy<SKTypeface>(() => Open(source, file) ?? throw entry.Error($"'{file}' is not a font")));
        var font = new Font(name, _typefaces[file]);
        // Fallbacks are looked up here as assets themselves, so a misspelt name fails now, not at
        // the first missing character.
        font.Fallbacks.AddRange(entry.Find("fallback")?.OneOrMany.Select(Font.Read) ?? []);
        return font;
    }
}
