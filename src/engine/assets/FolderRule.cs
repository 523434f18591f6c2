namespace Wexo.Engine;

/// <summary>The common rule: the asset at <c>prefix + name</c> is made from the file <c>folder/name + ending</c>.</summary>
public abstract class FolderRule(string folder, string prefix = "", string ending = ".yaml") : AssetRule
{
    public sealed override object? Make(AssetLibrary library, string path)
    {
        if (!path.StartsWith(prefix, StringComparison.Ordinal)) return null;
        string file = $"{folder}/{path[prefix.Length..]}{ending}";
        return library.Source.Exists(file) ? MakeFrom(library, file) : null;
    }

    public sealed override IEnumerable<string> Paths(AssetLibrary library) =>
        library.Source.List(folder, ending).Select(file => prefix + file[(folder.Length + 1)..^ending.Length]);

    protected abstract object MakeFrom(AssetLibrary library, string file);
}
