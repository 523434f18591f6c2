namespace Wexo.FirmWare;

/// <summary>The facade through which the game reaches every service of the platform.</summary>
public static class NativeMgr
{
    private static NativeImpl? _impl;

    public static NativeImpl Current
    {
        get => _impl ??= DebugSetting.Instance.UseNativeImpl ? new DomesticImpl() : new NativeImpl();
        internal set => _impl = value;
    }

    /// <summary>Plays an advert. The callback hears each change of its state, and <c>AD_Reward_Finished</c> at most once.</summary>
    public static void PlayAD(int adType, string businessId, string businessName, uint cashNum, Action<NativeCallbackObject>? callback)
    {
        Current.adCallback = callback;
        var result = Current.defaultResult;
        result.adResult = ADResult.AD_Reward_Start;
        result.businessId = businessId;
        result.businessName = businessName;
        result.cashNum = cashNum;
        Current.PlayAdvertising(adType, null, NativeImpl.ReceiverName, businessId);
    }

    public static void PlayBannerAd(bool show) => Current.PlayBannerAd(show);

    /// <summary>Starts a purchase. On success grant the product, then hand the result's order id to <c>EndOrder</c>.</summary>
    public static void Pay(string iapId, int price, Action<NativeCallbackObject>? callback, string productName)
    {
        Current.defaultResult.iapResult = IapResult.None;
        Current.Pay(iapId, price, callback, productName);
    }

    public static void ShowKeyBoard(Action<string>? onValueChange, Action? onKeybroadHide) =>
        Current.ShowKeyboard(onValueChange, onKeybroadHide);

    public static void HideKeyBoard() => Current.HideKeyBoard();

    /// <summary>The content check of a text that the player typed; only web builds have one.</summary>
    public static void CheckText(string txt, Action? onFail, Action<string>? onComplete)
    {
        if (Current is WebGLNativeImpl) Current.CheckText(txt, onFail, onComplete);
        else onComplete?.Invoke(txt);
    }

    public static bool ShareAppMessage() => Current.ShareAppMessage();

    /// <summary>Ends the game: at once when <paramref name="isDeleteData"/> is true, else through the SDK. Deletes nothing.</summary>
    public static void Exit(bool isDeleteData) => Current.QuiteGame(isDeleteData);
}
