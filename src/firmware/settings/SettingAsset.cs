namespace Wexo.FirmWare;

/// <summary>Reads a settings object from the built-in content.</summary>
public static class SettingAsset
{
    // TODO(Assets): read the built-in asset at path.
    public static T Load<T>(string path) where T : class, new() => new();
}
