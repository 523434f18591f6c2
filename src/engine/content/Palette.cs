/*
 * Loads the named colours once, at the first lookup, and answers later lookups from that table;
 * names must match in case.
 */
namespace Wexo.Engine;

/// <summary>The named colours of "palette.yaml", which any content may use in place of #rrggbb.</summary>
public static class Palette
{
    private static readonly Lazy<Dictionary<string, Color>> Colors = new(Load);

    public static bool TryFind(string name, out Color color) => Colors.Value.TryGetValue(name, out color);

    public static Color Get(string name) =>
        TryFind(name, out Color color) ? color : throw new KeyNotFoundException($"The palette has no colour '{name}'.");

    private static Dictionary<string, Color> Load()
    {
        Dictionary<string, Color> colors = [];
        foreach ((string name, ContentValue value) in Assets.Builtin.Source.ReadYaml("palette.yaml").Entries)
        {
            // A colour may borrow an earlier one: after "ink" is defined, "text: ink" copies it,
            // but in the opposite order "text" fails, since "ink" is not in the table yet.
            bool isKnown = Color.TryParse(value.AsText(), out Color color) || colors.TryGetValue(value.AsText(), out color);
            colors[name] = isKnown ? color : throw value.Error("expected #rrggbb or an earlier name");
        }

        return colors;
    }
}
