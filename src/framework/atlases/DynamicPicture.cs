/*
 * Loads a picture by path, shows it on the widget and gives back the one it replaces. The path
 * field tells who owns the picture: set, it is a loader asset to release; null, it is the widget's
 * own texture to dispose. Only one load runs at a time, and a further request waits in a coroutine
 * and then starts over through Load.
 */
using System.Collections;

namespace Wexo.Framework;

/// <summary>What the two dynamic images share: one load at a time, and one loader reference on the picture shown.</summary>
internal sealed class DynamicPicture<T>(Widget widget, Func<T?> get, Action<T?> set) where T : class
{
    private static readonly Color MissingColor = new(1, 0, 1);

    private string? path;
    private bool loadingFlag;

    /// <summary>Shows a picture, and gives back the one held before. One without a path belongs to the widget.</summary>
    public void Show(T? picture)
    {
        if (picture == get()) return;
        // Has to come before the setter, because it reads the old picture through get.
        Release();
        set(picture);
    }

    public void Release()
    {
        if (path is not null) LoaderMgr.ReleaseAsset(path);
        else (get() as Texture ?? (get() as Sprite)?.Texture)?.Dispose();
        path = null;
    }

    public void Load(string assetPath, Action<LocalCode>? callBack)
    {
        if (assetPath == path || widget.IsDestroyed)
        {
            callBack?.Invoke(widget.IsDestroyed ? LocalCode.CANCELED : LocalCode.SUCCESS);
            return;
        }

        if (loadingFlag)
        {
            CoroutineManager.Instance.StartRoutine(DelayLoading(assetPath, callBack));
            return;
        }

        // Taken before the widget is made clear, so that Finish can restore it.
        Color color = widget.Color;
        if (get() is null) widget.Color = Color.Clear;
        loadingFlag = true;
        LoaderMgr.LoadAsync(
            assetPath, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI, LoaderMgr.Priority.UI, resident: true, Loaded, typeof(T));

        void Loaded(LocalCode code, object? asset)
        {
            loadingFlag = false;
            if (widget.IsDestroyed) code = LocalCode.CANCELED;
            else if (code == LocalCode.SUCCESS && asset is not T) code = LocalCode.OBJECT_CAST_ERR;

            // A failed or cancelled load never reaches the path field, so its reference is given
            // back here.
            if (code != LocalCode.SUCCESS) LoaderMgr.ReleaseAsset(assetPath);
            if (!widget.IsDestroyed) Finish(code, asset as T, assetPath, color);
            callBack?.Invoke(code);
        }
    }

    private void Finish(LocalCode code, T? picture, string assetPath, Color color)
    {
        bool succeeded = code == LocalCode.SUCCESS;
        Show(succeeded ? picture : null);
        // Set only after Show, whose Release gives back the old path and clears the field; set
        // earlier, the new asset would be released instead.
        if (succeeded) path = assetPath;
        else ULogger.Error(0, "Load UI Texture[{0}] failed:{1}", assetPath, code);
        widget.Color = succeeded ? color : MissingColor;
    }

    private IEnumerator DelayLoading(string assetPath, Action<LocalCode>? callBack)
    {
        yield return Wait.Until(() => !loadingFlag);
        Load(assetPath, callBack);
    }
}
