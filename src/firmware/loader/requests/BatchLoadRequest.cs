namespace Wexo.FirmWare;

/// <summary>The load of several assets with one answer.</summary>
public sealed class BatchLoadRequest : LoadRequest
{
    private static readonly Stack<BatchLoadRequest> Free = new(256);

    public string[] AssetPaths { get; private set; } = [];

    public Action<LocalCode, object?[]?>? OnLoadFinishCallback { get; private set; }

    public static BatchLoadRequest Alloc(
        string[] paths, AssetFrom from, bool resident, Action<LocalCode, object?[]?>? callback, float timeout)
    {
        var request = Take(Free, from, resident, timeout);
        (request.AssetPaths, request.OnLoadFinishCallback) = (paths, callback);
        return request;
    }

    public override string ToString() => $"batch load asset count {AssetPaths.Length}";

    internal override void Fail(LocalCode code) => Answer(code, null);

    protected override void Start()
    {
        if (AssetFrom == AssetFrom.Bundle) LoaderMgr.ABundleLoader.LoadAsync(AssetPaths, Resident, OnFinish);
        else LoaderMgr.ResourcesLoader.LoadAsync(AssetPaths, OnFinish);
    }

    protected override void ReleaseReferences() => Array.ForEach(AssetPaths, LoaderMgr.ReleaseAsset);

    private void OnFinish(LocalCode code, object?[]? assets)
    {
        foreach (var (path, asset) in AssetPaths.Zip(assets ?? [])) LoaderMgr.Cache(path, asset);
        if (IsTimeout()) Fail(LocalCode.TIMEOUT);
        else Answer(code, assets);
    }

    private void Answer(LocalCode code, object?[]? assets)
    {
        var callback = OnLoadFinishCallback;
        OnLoadFinishCallback = null;
        Retire(Free);
        callback?.Invoke(code, assets);
    }
}
