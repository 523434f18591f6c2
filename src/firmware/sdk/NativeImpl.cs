using System.Globalization;

namespace Wexo.FirmWare;

/// <summary>Every operation of the platform, each with the answer it gives at once when there is no SDK.</summary>
public partial class NativeImpl
{
    /// <summary>The name of the node to which the SDK sends its answers.</summary>
    public const string ReceiverName = "#ADAdaptor";

    /// <summary>The message of a login that needs no further attention.</summary>
    public const string LoginOk = "1";

    /// <summary>The code with which <see cref="ExchangeCode"/> accepts a gift code.</summary>
    public const int CodeAccepted = 200;

    public const int CodeRefused = -1;

    public readonly CloubParams cloubParams = new(
        gm: true,
        showiap: true,
        minigames: SdkSetting.Instance.Minigames,
        serviceStatus: true,
        customerService: false,
        SdkSetting.Instance.DefaultDataKey,
        moveX: 8000,
        moveY: 13000);

    public readonly NativeCallbackObject defaultResult = new();
    public string facebookUrl = "";
    public string lineUrl = "";

    /// <summary>The settings panel shows the player's open id.</summary>
    public bool showID = true;

    /// <summary>When false, start-up shows <see cref="information"/> and ends.</summary>
    public bool serviceStatus = true;

    public string information = "";

    /// <summary>The callback of the latest advert.</summary>
    public Action<NativeCallbackObject>? adCallback;

    public Action? onRealNameFinish;
    public float ecpm;
    public int isReward;
    public bool supportShortCut;

    protected Action? _onPauseGame;
    protected Action? _onResumeGame;
    protected Action<bool>? _onPauseChange;

    public virtual bool SupportAutoLanguage { get; set; } = true;

    public virtual LoginPlatform[] LoginPlatorm { get; set; } = [LoginPlatform.Visitor];

    public SDKEventAdaptor? aDAdaptor { get; set; }

    /// <summary>The logged-in user's id, to which saves are bound.</summary>
    public string _openId { get; set; } = "";

    public static int VersionToInt(string ver) =>
        ver.Split('.').Aggregate(0, (value, part) => (value * 100) + int.Parse(part, CultureInfo.InvariantCulture));

    public virtual void Init(Action? onGamePause, Action? onGameResume, Action<bool>? pauseChange)
    {
        _onPauseGame = onGamePause;
        _onResumeGame = onGameResume;
        _onPauseChange = pauseChange;
        aDAdaptor = new Node(ReceiverName).Add<SDKEventAdaptor>();
        WarnMissing("初始化");
    }

    public virtual NativeTag GetNativeTag()
    {
        Note("使用默认的接口tag");
        return NativeTag.Inner;
    }

    public virtual ESubIapType GetSubIapType() => ESubIapType.Old;

    public virtual void Login(LoginPlatform platform, Action<LoginPlatform, bool, string>? result)
    {
        result?.Invoke(platform, true, LoginOk);
        Note("登陆接口未实现，默认登陆成功");
    }

    public virtual void InitPay() { }

    public virtual void Pay(string iapId, int money, Action<NativeCallbackObject>? result, string productName)
    {
        defaultResult.businessId = iapId;
        defaultResult.iapResult = IapResult.Success;
        result?.Invoke(defaultResult);
        Note("默认的支付接口，直接支付成功");
    }

    public virtual bool RechargeConfirm(float moneyCent) => true;

    public virtual void RechargeRecord(float moneyCent) { }

    /// <summary>Lists the paid orders that were never delivered; the array is null when there are none.</summary>
    public virtual void QueryOrder(Action<bool, (string ProductId, string OrderId)[]?>? orders) => orders?.Invoke(true, null);

    public virtual void EndOrder(string orderId, string itemId, int price) => Note("使用默认的消耗订单接口");

    public virtual void PlayAdvertising(int adType, string? adCfg, string callbackObjectName, string bussinessId)
    {
        // Cleared first, because the callback may ask for the next advert.
        var callback = adCallback;
        adCallback = null;
        defaultResult.adResult = ADResult.AD_Reward_Finished;
        callback?.Invoke(defaultResult);
    }

    public virtual void PlayBannerAd(bool show) { }

    public virtual bool UserIsCertification() => true;

    public virtual void ShowCertificationWindow() { }

    public virtual void CheckRealName(string name, string idNum, Action<bool, int>? action) => action?.Invoke(true, 20);

    public virtual bool AgeCanPlay() => true;

    public virtual int GetUserAge() => 18;

    public void RealNameCheckCallBack() => onRealNameFinish?.Invoke();

    public void ClearRealNameEvent() { }

    private static void Note(string line) => ULogger.Log(ULogger.Kernel, line);

    private void WarnMissing(string service) => ULogger.Warn(ULogger.Kernel, "平台接口:{0},{1} 接口未实现", GetType().Name, service);
}
