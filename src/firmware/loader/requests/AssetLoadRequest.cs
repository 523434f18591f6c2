namespace Wexo.FirmWare;

/// <summary>The load of one asset.</summary>
public sealed class AssetLoadRequest : LoadRequest
{
    private static readonly Stack<AssetLoadRequest> Free = new(256);

    public string AssetPath { get; private set; } = "";

    /// <summary>The type to load; none for any.</summary>
    public Type? Type { get; private set; }

    public Action<LocalCode, object?>? OnLoadFinishCallback { get; private set; }

    public static AssetLoadRequest Alloc(
        string path, AssetFrom from, bool resident, Action<LocalCode, object?>? callback, Type? type, float timeout)
    {
        var request = Take(Free, from, resident, timeout);
        (request.AssetPath, request.Type, request.OnLoadFinishCallback) = (path, type, callback);
        return request;
    }

    public override string ToString() => "assetname " + AssetPath;

    internal override void Fail(LocalCode code) => Answer(code, null);

    protected override void Start()
    {
        if (AssetFrom == AssetFrom.Bundle) LoaderMgr.ABundleLoader.LoadAsync(AssetPath, Type, Resident, OnFinish);
        else LoaderMgr.ResourcesLoader.LoadAsync(AssetPath, Type, OnFinish);
    }

    protected override void ReleaseReferences() => LoaderMgr.ReleaseAsset(AssetPath);

    private void OnFinish(LocalCode code, object? asset)
    {
        LoaderMgr.Cache(AssetPath, asset);
        if (IsTimeout()) Fail(LocalCode.TIMEOUT);
        else Answer(code, asset);
    }

    private void Answer(LocalCode code, object? asset)
    {
        var callback = OnLoadFinishCallback;
        OnLoadFinishCallback = null;
        Retire(Free);
        callback?.Invoke(code, asset);
    }
}
