/*
 * Starts the native SDK, logs the player in and forwards analytics and small platform calls
 * through the bridge. Init applies the channel's settings and creates the receiver node before it
 * sends requests, since answers are addressed to that node by name. Login stores its callback and
 * platform until OnLogin takes them up again. Take and Decimal also serve the cloud-save,
 * redeem-code and mail requests of this class.
 */
using System.Globalization;
using WexoSDK_Bridge;
using WexoSDK_Bridge_Android;

namespace Wexo.FirmWare;

/// <summary>The platform implementation over the native SDK: sends each call through the bridge and keeps its callback.</summary>
public partial class DomesticImpl : NativeImpl
{
    private const string UsSubpackage = "us";

    private static IPlatformClass? _playerActivity;

    private Action<LoginPlatform, bool, string>? _loginResult;
    /// <summary>
    /// Remembered because the answer handed to OnLogin does not name the platform.
    /// </summary>
    private LoginPlatform _loginPlatform;
    private NativeTag _tag = NativeTag.Inner;
    /// <summary>
    /// Stays Old until a successful login reports the "us" subpackage; a later success without it
    /// sets Old again.
    /// </summary>
    private ESubIapType _iapTag = ESubIapType.Old;

    public static IPlatformClass? EnginePlayerActivity
    {
        get
        {
            var playerClassName = SdkSetting.Instance.EnginePlayerActivityClassName;
            // Only a found activity is cached. After a null result the next read searches again,
            // and logs again if that fails too.
            _playerActivity ??= PlatformClasses.Find(playerClassName).Read(WexoAndroidWrapper.ActivityField) as IPlatformClass;
            if (_playerActivity is null) ULogger.Error(ULogger.Kernel, "The player activity was not found.");
            return _playerActivity;
        }
    }

    private static WexoBridgeAPI Bridge => WexoBridgeAPI.instance;

    private static Channel PackageChannel => PackageSetting.Instance.Channel;

    public override void Init(Action? onGamePause, Action? onGameResume, Action<bool>? pauseChange)
    {
        ApplyChannel();
        _onPauseGame = onGamePause;
        _onResumeGame = onGameResume;

        // The node must carry ReceiverName, the name that the requests below give to the bridge.
        var receiver = new Node(ReceiverName).Add<DomesticSDKCallBack>();
        receiver.onRewardAdCallBack = OnAdvertMessage;
        aDAdaptor = receiver;

        Bridge.initSDK(SdkSetting.Instance.SdkAppKey);
        if (PackageChannel == Channel.China) Bridge.checkRealName(ReceiverName, nameof(DomesticSDKCallBack.RealNameCheckCallBack));
        Bridge.getGMSwitch(ReceiverName, nameof(DomesticSDKCallBack.AndroidSetGM));
    }

    public override NativeTag GetNativeTag() => _tag;

    public override ESubIapType GetSubIapType() => _iapTag;

    public override void Login(LoginPlatform platform, Action<LoginPlatform, bool, string>? result)
    {
        _loginResult = result;
        _loginPlatform = platform;
        Bridge.login(ReceiverName, nameof(DomesticSDKCallBack.LoginCallBack), Decimal((int)platform));
    }

    public override void BusinessEvent(string eventName) => Bridge.trackEvent(eventName, "");

    public override void BusinessEvent(string eventName, string eventVal) => Bridge.trackEvent(eventName, eventVal);

    public override void TrackUserProperty() => Bridge.setSuperProperties(JsonExtensions.ToJson(_userSuperProperty));

    public override void AfEvent(string name, Dictionary<string, string> values) => Bridge.afLogEvent(name, JsonExtensions.ToJson(values));

    public override bool SupportScore() => PackageChannel == Channel.Foreign;

    public override void DoScore(string title, string msg) => Bridge.review(title, msg);

    public override void QuiteGame(bool isDeleteData)
    {
        // The flag only picks the way out: the engine quits by itself, or the Java side handles
        // "onExit". Nothing is deleted here.
        if (isDeleteData) App.Quit();
        else EngineToAndroid.EngineCallJava("onExit", null);
    }

    public override void OpenQQ()
    {
        if (PackageChannel == Channel.China) EnginePlayerActivity?.Call("joinQQGroup");
    }

    /// <summary>An empty <paramref name="userId"/> means that the login failed.</summary>
    internal void OnLogin(string userId, string? subpackage)
    {
        var loggedIn = userId.Length > 0;
        // A failed login leaves the previous id and product column as they were.
        if (loggedIn)
        {
            _openId = userId;
            _iapTag = subpackage == UsSubpackage ? ESubIapType.US : ESubIapType.Old;
        }

        // Runs last, so that the callback sees the new id and product column. Take empties the
        // slot first, so a login started inside the callback keeps its own callback.
        Take(ref _loginResult)?.Invoke(_loginPlatform, loggedIn, LoginOk);
    }

    /// <summary>
    /// Independent of the device's culture; LoginPlatform.Google, for example, is sent as "4".
    /// </summary>
    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hands out a pending callback once, so that a repeated answer finds none.</summary>
    private static T? Take<T>(ref T? pending)
        where T : Delegate => Interlocked.Exchange(ref pending, null);

    private void ApplyChannel()
    {
        // Other channels keep the initial tag Inner and the inherited flags and login list. China
        // switches both flags off but leaves the login list alone.
        if (PackageChannel is not (Channel.Foreign or Channel.China)) return;

        var foreign = PackageChannel == Channel.Foreign;
        _tag = foreign ? NativeTag.Haiwai : NativeTag.Csj;
        SupportAutoLanguage = foreign;
        showID = foreign;
        if (foreign) LoginPlatorm = [LoginPlatform.Visitor];
    }
}
