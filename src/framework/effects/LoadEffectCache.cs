namespace Wexo.Framework;

/// <summary>One effect load that waits for its turn. The records are pooled.</summary>
internal sealed class LoadEffectCache
{
    public string assetPath = "";
    public int layer;
    public LoaderMgr.Priority priority;
    public bool cache;
    public bool autoFree;
    public bool autoStop = true;
    public bool doFilter;
    public Action<Effect?>? onFinishCallback;

    public void Free()
    {
        onFinishCallback = null;
        ObjectPool<LoadEffectCache>.Free(this);
    }
}
