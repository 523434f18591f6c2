/*
 * Carries SDK calls to the platform by name. A bridge method packs its arguments in their declared
 * order and gives them to the private Call, which uses the C# method's own name as the native one.
 * The target class is named by SdkSetting, looked up at the first call and then reused. Only
 * initSDK adds something of its own: the current activity, placed before the secret.
 */
using System.Runtime.CompilerServices;
using Wexo.FirmWare;
using WexoSDK_Bridge;

namespace WexoSDK_Bridge_Android;

/// <summary>Turns each bridge call into a call of the method with the same name on the SDK's bridge utility class.</summary>
public sealed class WexoAndroidWrapper : IBridgeWrapper
{
    public const string ActivityField = "currentActivity";

    /// <summary>
    /// Null until the first call. A lookup that throws leaves it null, so the next call tries
    /// again.
    /// </summary>
    private IPlatformClass? mDeviceInfoUtil;
    private object? mCurrentActivity;

    /// <summary>
    /// Calls nothing in spite of its name: it returns the bridge class on which Call then invokes
    /// the method.
    /// </summary>
    public IPlatformClass EngineCallJava() => mDeviceInfoUtil ??= PlatformClasses.Find(SdkSetting.Instance.BridgeUtilClassName);

    public void initSDK(string secret)
    {
        // Read afresh at each initSDK, and before the call, because the activity is its first
        // argument.
        mCurrentActivity = PlatformClasses.Find(SdkSetting.Instance.EnginePlayerActivityClassName).Read(ActivityField);
        Call([mCurrentActivity, secret]);
    }

    public void getGMSwitch(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void checkRealName(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void login(string gameObjectName, string functionName, string loginType) => Call([gameObjectName, functionName, loginType]);

    public void setSuperProperties(string superProperties) => Call([superProperties]);

    public void trackEvent(string eventName, string eventData) => Call([eventName, eventData]);

    public void afLogEvent(string eventName, string eventData) => Call([eventName, eventData]);

    public void pullProductInfoList(string gameObjectName, string functionName, string productInfo) =>
        Call([gameObjectName, functionName, productInfo]);

    /// <summary>
    /// All five values are strings, so a swapped pair would still compile; the order has to stay
    /// that of the native method.
    /// </summary>
    public void purchase(string gameObjectName, string functionName, string productId, string productName, string price) =>
        Call([gameObjectName, functionName, productId, productName, price]);

    public void queryOrder(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void consume(string orderId) => Call([orderId]);

    public void showRewardVideoAd(string gameObjectName, string functionName, string reason) =>
        Call([gameObjectName, functionName, reason]);

    public void uploadGameDataByVer(string gameObjectName, string functionName, string gameData, string ver) =>
        Call([gameObjectName, functionName, gameData, ver]);

    public void requestGameData(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void deleteGameData(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void review(string reviewTitle, string reviewMessage) => Call([reviewTitle, reviewMessage]);

    public void redeemCodeSwitch(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void useRedeemCode(string gameObjectName, string functionName, string code) => Call([gameObjectName, functionName, code]);

    public void getEmailInfo(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void readEmail(string gameObjectName, string functionName, string id) => Call([gameObjectName, functionName, id]);

    public void receiveEmail(string gameObjectName, string functionName, string id) => Call([gameObjectName, functionName, id]);

    public void deleteEmail(string gameObjectName, string functionName, string id) => Call([gameObjectName, functionName, id]);

    /// <summary>
    /// From here to joinQQGroup the methods are not part of IBridgeWrapper, so they can be called
    /// only through a reference of this class.
    /// </summary>
    public void getConfigs(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void getChannel(string gameObjectName, string functionName) => Call([gameObjectName, functionName]);

    public void setChannel(string channel) => Call([channel]);

    public void uploadGameData(string gameObjectName, string functionName, string gameData) =>
        Call([gameObjectName, functionName, gameData]);

    public void joinQQGroup(string key) => Call([key]);

    /// <summary>
    /// The compiler fills in the name of the calling member: a call from purchase sends "purchase"
    /// with its five strings. A helper put between the two would send the helper's name instead.
    /// Exceptions go on to the caller, unlike in EngineToAndroid, which logs them.
    /// </summary>
    private void Call(object?[] args, [CallerMemberName] string method = "") => EngineCallJava().Call(method, args);
}
