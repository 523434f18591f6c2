/*
 * Holds one process-wide library, made from the located folder on first use unless one was set
 * earlier, and forwards the static lookups to it.
 */
namespace Wexo.Engine;

/// <summary>The assets that ship with the game.</summary>
public static class Assets
{
    private static AssetLibrary? _builtin;

    public static AssetLibrary Builtin
    {
        get => _builtin ??= new AssetLibrary(FolderSource.Locate());
        set => _builtin = value;
    }

    public static T Load<T>(string path) where T : class => Builtin.Load<T>(path);

    public static T? Find<T>(string path) where T : class => Builtin.Find<T>(path);
}
