using System.Collections;

namespace Wexo.FirmWare;

/// <summary>One bundle in the cache. A routine can yield it to wait until its load has ended, with or without a bundle.</summary>
public sealed class ABundleCache : IWait
{
    private static readonly Queue<ABundleCache> _pool = new(32);

    private bool _freedWhileLoading;

    public string? BundlePath { get; private set; }

    public bool Loaded { get; private set; }

    /// <summary>The bundle was fetched but cannot be read.</summary>
    public bool Failed { get; private set; }

    public LocalCode Code { get; private set; }

    public uint RefCount { get; private set; }

    /// <summary>False makes it resident: it is then never unloaded.</summary>
    public bool DontCache { get; internal set; } = true;

    public ABundleCache[] Deps { get; private set; } = [];

    public ContentBundle? Bundle { get; private set; }

    bool IWait.IsDone => Loaded;

    public static ABundleCache Alloc(string bundlePath, bool dontCache)
    {
        var entry = _pool.TryDequeue(out var used) ? used : new ABundleCache();
        (entry.BundlePath, entry.DontCache) = (bundlePath, dontCache);
        ABundleHolder.Caches[bundlePath] = entry;
        CoroutineManager.Instance.StartRoutine(entry.Load(bundlePath));
        return entry;
    }

    public void Obtain()
    {
        RefCount++;
        if (DebugSetting.Instance.PrintAssetBundleRefenceCount) ULogger.Dbg(0, "资源包引用计数+1 ---> {0} ： {1}", RefCount, BundlePath);
    }

    /// <summary>A bundle whose count falls to 0 stays open for reuse; one more release unloads it.</summary>
    public void Release()
    {
        if (RefCount > 0)
        {
            RefCount--;
            if (DebugSetting.Instance.PrintAssetBundleRefenceCount) ULogger.Dbg(0, "资源包引用计数-1 ---> {0} ： {1}", RefCount, BundlePath);
        }
        else if (DontCache && BundlePath is not null)
        {
            if (DebugSetting.Instance.PrintInstanceRefenceCount) ULogger.Dbg(0, "资源包引用计数清零,将卸载资源包 ： {0}", BundlePath);
            Free();
        }
    }

    public void Free()
    {
        if (BundlePath is null) return;

        if (ABundleHolder.Caches.GetValueOrDefault(BundlePath) == this) ABundleHolder.Caches.Remove(BundlePath);

        // Routines still wait on an entry that is loading, so it runs to its end and lets them have the bundle before it closes it.
        if (!Loaded)
        {
            _freedWhileLoading = true;
            return;
        }

        Close();
        (BundlePath, Loaded, Failed, Code, RefCount, DontCache, Bundle) = (null, false, false, LocalCode.SUCCESS, 0, true, null);
        _pool.Enqueue(this);
    }

    private void Close()
    {
        Bundle?.Unload(DebugSetting.Instance.BundleRealUnload);
        foreach (var dependency in Deps) dependency.Release();
        Deps = [];
    }

    private IEnumerator Load(string bundlePath)
    {
        var dependencies = LoaderMgr.ABundleLoader.Mainfest?.DependenciesOf(bundlePath) ?? [];
        Deps = [.. dependencies.Select(name => ABundleHolder.Take(name, DontCache))];
        foreach (var dependency in Deps.Where(dependency => !dependency.Loaded)) yield return dependency;

        var fetch = new BundleFetch(bundlePath);
        yield return fetch.OpenLater();

        (Bundle, Code) = (fetch.Bundle, fetch.Code);
        Bundle?.Link(Deps.Select(dependency => dependency.Bundle).OfType<ContentBundle>());
        Failed = Code == LocalCode.ASSET_READ_FATAL;
        Loaded = true;
        if (!_freedWhileLoading) yield break;

        // Those that waited resume in this frame or the next. The entry is not reused: a bundle that depends on this one may still be
        // about to link to it.
        yield return null;
        Close();
        BundlePath = null;
    }
}
