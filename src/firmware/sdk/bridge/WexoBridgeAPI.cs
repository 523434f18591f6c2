/*
 * Gives the game one object for the SDK's calls and hides which wrapper serves them. The first
 * forwarded call creates the wrapper, and later calls reuse it together with the platform class
 * that it has looked up. Android and desktop share WexoAndroidWrapper, while iOS raises
 * PlatformNotSupportedException. A new SDK call has to be added in three places: the interface,
 * the wrapper and the forwarding method here.
 */
using Wexo.FirmWare;
using WexoSDK_Bridge_Android;

namespace WexoSDK_Bridge;

/// <summary>The one way into the native SDK: picks the platform's wrapper once and forwards every call to it.</summary>
public sealed class WexoBridgeAPI : IBridgeWrapper
{
    /// <summary>
    /// Creating the instance touches no platform code, so merely loading this class does not throw
    /// on iOS; the first forwarded call does.
    /// </summary>
    public static readonly WexoBridgeAPI instance = new();

    /// <summary>
    /// Stays null on iOS, since the throw comes before the assignment, so each forwarded call
    /// raises the error again.
    /// </summary>
    private IBridgeWrapper? mBridgeWrapper;

    // The desktop's stand-in has the shape of the Android SDK, so both use one wrapper.
    private IBridgeWrapper Wrapper =>
        mBridgeWrapper ??= isIos() ? throw new PlatformNotSupportedException("The SDK has no iPhone wrapper.") : new WexoAndroidWrapper();

    /// <summary>
    /// Does not take part in choosing the wrapper, which depends on isIos alone.
    /// </summary>
    public bool isAndroid() => OperatingSystem.IsAndroid();

    /// <summary>
    /// The framework also answers true on Mac Catalyst, which therefore gets no wrapper either.
    /// </summary>
    public bool isIos() => OperatingSystem.IsIOS();

    public void initSDK(string secret) => Wrapper.initSDK(secret);

    public void getGMSwitch(string gameObjectName, string functionName) => Wrapper.getGMSwitch(gameObjectName, functionName);

    public void checkRealName(string gameObjectName, string functionName) => Wrapper.checkRealName(gameObjectName, functionName);

    public void login(string gameObjectName, string functionName, string loginType) =>
        Wrapper.login(gameObjectName, functionName, loginType);

    public void setSuperProperties(string superProperties) => Wrapper.setSuperProperties(superProperties);

    /// <summary>
    /// Nothing is caught on the way, so a failing platform call raises its error in the code that
    /// reported the event.
    /// </summary>
    public void trackEvent(string eventName, string eventData) => Wrapper.trackEvent(eventName, eventData);

    public void afLogEvent(string eventName, string eventData) => Wrapper.afLogEvent(eventName, eventData);

    public void pullProductInfoList(string gameObjectName, string functionName, string productInfo) =>
        Wrapper.pullProductInfoList(gameObjectName, functionName, productInfo);

    public void purchase(string gameObjectName, string functionName, string productId, string productName, string price) =>
        Wrapper.purchase(gameObjectName, functionName, productId, productName, price);

    public void queryOrder(string gameObjectName, string functionName) => Wrapper.queryOrder(gameObjectName, functionName);

    public void consume(string orderId) => Wrapper.consume(orderId);

    public void showRewardVideoAd(string gameObjectName, string functionName, string reason) =>
        Wrapper.showRewardVideoAd(gameObjectName, functionName, reason);

    /// <summary>
    /// The upload with a version is the only one offered here; the wrapper's uploadGameData is
    /// outside the interface.
    /// </summary>
    public void uploadGameDataByVer(string gameObjectName, string functionName, string gameData, string ver) =>
        Wrapper.uploadGameDataByVer(gameObjectName, functionName, gameData, ver);

    public void requestGameData(string gameObjectName, string functionName) => Wrapper.requestGameData(gameObjectName, functionName);

    public void deleteGameData(string gameObjectName, string functionName) => Wrapper.deleteGameData(gameObjectName, functionName);

    public void review(string reviewTitle, string reviewMessage) => Wrapper.review(reviewTitle, reviewMessage);

    public void redeemCodeSwitch(string gameObjectName, string functionName) => Wrapper.redeemCodeSwitch(gameObjectName, functionName);

    public void useRedeemCode(string gameObjectName, string functionName, string code) =>
        Wrapper.useRedeemCode(gameObjectName, functionName, code);

    public void getEmailInfo(string gameObjectName, string functionName) => Wrapper.getEmailInfo(gameObjectName, functionName);

    /// <summary>
    /// The id is text here, while NativeImpl's mail methods take an int, so the caller has to
    /// convert it.
    /// </summary>
    public void readEmail(string gameObjectName, string functionName, string id) => Wrapper.readEmail(gameObjectName, functionName, id);

    public void receiveEmail(string gameObjectName, string functionName, string id) =>
        Wrapper.receiveEmail(gameObjectName, functionName, id);

    public void deleteEmail(string gameObjectName, string functionName, string id) => Wrapper.deleteEmail(gameObjectName, functionName, id);
}
