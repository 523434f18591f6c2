namespace Wexo.FirmWare;

/// <summary>The cache of bundles: an entry for each that is loading, loaded or failed, by stored name.</summary>
public static class ABundleHolder
{
    public static Dictionary<string, ABundleCache> Caches { get; } = [];

    public static ABundleCache? GetBundle(string bundlePath, bool dontCache, bool obtain)
    {
        if (!Caches.TryGetValue(bundlePath, out var entry)) return null;

        entry.DontCache &= dontCache;
        if (obtain) entry.Obtain();
        return entry;
    }

    public static ABundleCache? InsertBundle(string bundlePath, bool dontCache)
    {
        if (Caches.ContainsKey(bundlePath))
        {
            ULogger.Error(0, "ABundle {0} has been holding", bundlePath);
            return null;
        }

        var entry = ABundleCache.Alloc(bundlePath, dontCache);
        entry.Obtain();
        return entry;
    }

    /// <summary>Frees every entry that is not resident, whatever its count.</summary>
    public static void ClearCache()
    {
        foreach (var bundlePath in Caches.Keys.ToArray())
        {
            if (Caches.GetValueOrDefault(bundlePath) is { DontCache: true } entry) entry.Free();
        }
    }

    /// <summary>Takes one reference to a bundle's entry, starting its load when it has none.</summary>
    internal static ABundleCache Take(string bundlePath, bool dontCache) =>
        GetBundle(bundlePath, dontCache, obtain: true) ?? InsertBundle(bundlePath, dontCache)!;
}
