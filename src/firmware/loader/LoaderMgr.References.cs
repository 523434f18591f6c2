namespace Wexo.FirmWare;

public static partial class LoaderMgr
{
    public static Dictionary<string, AssetInfo> AssetInfos { get; set; } = new(4096);

    public static Dictionary<string, object> LoaderCaches { get; set; } = new(512);

    /// <summary>The path of each loaded template, by the template's id.</summary>
    public static Dictionary<int, string> PrefabHashWithPaths { get; set; } = new(4096);

    /// <summary>The id of each counted instance's template, by the instance's id.</summary>
    public static Dictionary<int, int> InsWithPrefabHashs { get; set; } = new(8192);

    /// <summary>Gives back one reference; with the last, the asset leaves the cache.</summary>
    public static void ReleaseAsset(string path)
    {
        if (!AssetInfos.TryGetValue(path, out var info) || info.reference == 0) return;

        info.reference--;
        if (DebugSetting.Instance.PrintAssetRefenceCount) ULogger.Dbg(0, "资源引用计数-1 ---> {0} ： {1}", info.reference, path);
        if (info.reference > 0) return;

        if (DebugSetting.Instance.PrintAssetRefenceCount) ULogger.Dbg(0, "资源引用计数清零： {0}", path);
        LoaderCaches.Remove(path);
        if (info.Form == AssetFrom.Bundle) ABundleLoader.ReleaseAsset(path);
    }

    /// <summary>Instantiates a template. When the last such instance is destroyed, one reference to the template is given back.</summary>
    public static Node InstanceSync(Node template, Node? parent = null)
    {
        var instance = template.Instantiate(parent);
        if (InfoOfTemplate(template.Id) is not { } info) return instance;

        instance.GetOrAdd<InstanceRefenceMonitor>();
        InsWithPrefabHashs[instance.Id] = template.Id;
        info.insRefence++;
        if (DebugSetting.Instance.PrintInstanceRefenceCount) ULogger.Dbg(0, "实例化引用计数+1 ---> {0} ： {1}", info.insRefence, info.assetPath);
        return instance;
    }

    public static void DestorySync(Node? instance, float delay = 0)
    {
        if (!instance.IsAlive()) return;

        instance.Destroy(delay);
        ForgetInstance(instance.Id);
    }

    public static void ClearCache(ClearFlag flag)
    {
        if (flag.HasFlag(ClearFlag.UnuseAssets))
        {
            var unused = AssetInfos.Values.Where(info => info is { reference: 0, insRefence: 0 });
            foreach (var info in unused) Assets.Builtin.Unload(info.assetPath);
        }

        if (flag.HasFlag(ClearFlag.GC)) App.CollectGarbage();
    }

    /// <summary>
    /// Forgets the built-in assets whose paths begin so, here and in the library, which keeps each only while something holds it. A
    /// later load finds one that is still held, or has it made again.
    /// </summary>
    public static void LetGo(string prefix)
    {
        foreach (var (path, info) in AssetInfos)
        {
            if (info.Form != AssetFrom.Bundle && path.StartsWith(prefix, StringComparison.Ordinal)) LoaderCaches.Remove(path);
        }

        Assets.Builtin.LetGo(prefix);
    }

    internal static void Cache(string path, object? asset)
    {
        if (asset is null) return;

        LoaderCaches[path] = asset;
        if (asset is Node template) PrefabHashWithPaths[template.Id] = path;
    }

    private static void Retain(string path, AssetFrom from)
    {
        if (!AssetInfos.TryGetValue(path, out var info)) AssetInfos[path] = info = new AssetInfo(path, from);
        info.reference++;
        if (DebugSetting.Instance.PrintAssetRefenceCount) ULogger.Dbg(0, "资源引用计数+1 ---> {0} ： {1}", info.reference, path);
    }

    private static AssetInfo? InfoOfTemplate(int templateId) =>
        PrefabHashWithPaths.TryGetValue(templateId, out var path) ? AssetInfos.GetValueOrDefault(path) : null;

    private static void ForgetInstance(int instanceId)
    {
        if (!InsWithPrefabHashs.Remove(instanceId, out var templateId) || InfoOfTemplate(templateId) is not { } info) return;

        var print = DebugSetting.Instance.PrintInstanceRefenceCount;
        info.insRefence--;
        if (print) ULogger.Dbg(0, "实例化引用计数-1 ---> {0} ： {1}", info.insRefence, info.assetPath);
        if (info.insRefence > 0) return;

        if (print) ULogger.Dbg(0, "实例化引用计数清零 ： {0}", info.assetPath);
        ReleaseAsset(info.assetPath);
    }

    /// <summary>Counts an instance down when it is destroyed by other means than <see cref="DestorySync"/>.</summary>
    public sealed class InstanceRefenceMonitor : Component
    {
        public int HashCode => Node.Id;

        protected override void OnDestroy() => ForgetInstance(HashCode);
    }
}
