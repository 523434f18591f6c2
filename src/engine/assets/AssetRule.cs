namespace Wexo.Engine;

/// <summary>
/// Makes the assets of one kind from content. Every subclass in <see cref="GameTypes"/> is found by itself, and each library has its
/// own instance. Paths arrive without their extension.
/// </summary>
public abstract class AssetRule
{
    /// <summary>Makes the asset, or answers null when the path is not one of this rule's.</summary>
    public abstract object? Make(AssetLibrary library, string path);

    /// <summary>Every path that this rule can make from a library's content, for checking and packing.</summary>
    public abstract IEnumerable<string> Paths(AssetLibrary library);
}
