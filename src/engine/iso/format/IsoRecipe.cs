namespace Wexo.Engine;

/// <summary>A model as it is written in a content file: a list of lines, alone or under <c>shapes</c> beside some facts.</summary>
public sealed class IsoRecipe
{
    internal IsoRecipe(string name, ContentValue value)
    {
        (Name, Source) = (name, value);
        Lines = (value.IsList ? value : value["shapes"]).Items;
        Settings = [.. Lines.SelectMany(line => line.AsText().Split(' ').SkipWhile(word => word != "set").Skip(1).Take(1))];
        if (value.IsList) return;

        value.AllowKeys("category", "levels", "size", "shadow", "icon", "shapes");
        Category = value.Find("category")?.AsInt() ?? 0;
        Levels = value.Find("levels")?.AsInt() ?? 1;
        Size = value.Find("size") is { } size ? new Vector2(size.AsNumbers(2)) : Vector2.Zero;
        CastsShadow = value.Find("shadow")?.AsBool() ?? true;
        ShowsInIcons = value.Find("icon")?.AsBool() ?? true;
    }

    public string Name { get; }

    public ContentValue Source { get; }

    /// <summary>The furniture category that it shows, or 0.</summary>
    public int Category { get; }

    public int Levels { get; } = 1;

    /// <summary>The footprint in tiles when facing left. A model that has one is centred on it; any other keeps its own origin.</summary>
    public Vector2 Size { get; }

    internal bool CastsShadow { get; } = true;

    /// <summary>Whether it is part of the icon of a model that uses it.</summary>
    internal bool ShowsInIcons { get; } = true;

    internal IReadOnlyList<ContentValue> Lines { get; }

    /// <summary>The names that its <c>set</c> lines offer to its users.</summary>
    internal HashSet<string> Settings { get; }
}
