namespace Wexo.FirmWare;

/// <summary>Opens bundle files, except on the mini-game platforms that have none.</summary>
public static class AssetBundleLoader
{
    private static bool HasNoFiles => NativeMgr.Current.GetNativeTag() is NativeTag.Wechat or NativeTag.Tiktok;

    public static ContentBundle? LoadFromFile(string path) => HasNoFiles ? null : ContentBundle.OpenFile(path);

    public static PendingBundle? LoadFromFileAsync(string path) => HasNoFiles ? null : new PendingBundle(path);
}
