namespace Wexo.FirmWare;

/// <summary>The load of a scene; it has no deadline.</summary>
public sealed class SceneLoadRequest : LoadRequest
{
    private static readonly Stack<SceneLoadRequest> Free = new(3);

    private Action<LocalCode>? onLoadFinishCallback;

    public string SceneName { get; private set; } = "";

    public static SceneLoadRequest Alloc(string sceneName, AssetFrom from, bool resident, Action<LocalCode>? callback)
    {
        var request = Take(Free, from, resident, LoaderMgr.NoTimeout);
        (request.SceneName, request.onLoadFinishCallback) = (sceneName, callback);
        return request;
    }

    public override string ToString() => "load scene " + SceneName;

    internal override void Fail(LocalCode code) => Answer(code);

    protected override void Start()
    {
        if (AssetFrom == AssetFrom.Bundle) LoaderMgr.ABundleLoader.LoadSceneAsync(SceneName, Resident, Answer);
        else LoaderMgr.ResourcesLoader.LoadSceneAsync(Path.GetFileNameWithoutExtension(SceneName), Answer);
    }

    protected override void ReleaseReferences() => LoaderMgr.ReleaseAsset(SceneName);

    private void Answer(LocalCode code)
    {
        var callback = onLoadFinishCallback;
        onLoadFinishCallback = null;
        Retire(Free);
        callback?.Invoke(code);
    }
}
