namespace Wexo.FirmWare;

/// <summary>Narrows a loaded asset to the type that its user asked for.</summary>
internal static class AssetCast
{
    /// <summary>Null when it is of another kind. A data asset is read into the type; a mistake in it throws.</summary>
    public static object? To(Type? type, object? asset)
    {
        if (type is null || type.IsInstanceOfType(asset)) return asset;
        return asset is ContentValue data ? ContentBinder.Read(type, data) : null;
    }

    /// <summary>For loads that must answer whatever happens: a mistake in the content is reported and counts as no asset.</summary>
    public static object? OrNothing(Func<object?> load)
    {
        object? asset = null;
        Faults.Guard(() => asset = load());
        return asset;
    }
}
