/*
 * Defines the calls to the native SDK, which take only strings and return nothing. WexoBridgeAPI
 * implements it by forwarding, WexoAndroidWrapper by making the platform call. Where a method
 * takes gameObjectName and functionName, the outcome comes later as a message, so that receiver
 * has to be in place before the call.
 */
using Wexo.FirmWare;

namespace WexoSDK_Bridge;

/// <summary>The calls of the native SDK. One that names a receiver is answered later by a message to that node and method.</summary>
public interface IBridgeWrapper
{
    /// <summary>
    /// WexoAndroidWrapper sends its own method names to the SDK, so renaming a member here and
    /// there changes which native method is called.
    /// </summary>
    void initSDK(string secret);
    void getGMSwitch(string gameObjectName, string functionName);
    void checkRealName(string gameObjectName, string functionName);
    void login(string gameObjectName, string functionName, string loginType);
    void setSuperProperties(string superProperties);
    void trackEvent(string eventName, string eventData);
    void afLogEvent(string eventName, string eventData);
    void pullProductInfoList(string gameObjectName, string functionName, string productInfo);
    void purchase(string gameObjectName, string functionName, string productId, string productName, string price);
    void queryOrder(string gameObjectName, string functionName);
    /// <summary>
    /// The store forgets the order after this, so DomesticImpl.EndOrder saves the goods first.
    /// </summary>
    void consume(string orderId);
    void showRewardVideoAd(string gameObjectName, string functionName, string reason);
    void uploadGameDataByVer(string gameObjectName, string functionName, string gameData, string ver);
    void requestGameData(string gameObjectName, string functionName);
    void deleteGameData(string gameObjectName, string functionName);
    void review(string reviewTitle, string reviewMessage);
    void redeemCodeSwitch(string gameObjectName, string functionName);
    void useRedeemCode(string gameObjectName, string functionName, string code);
    void getEmailInfo(string gameObjectName, string functionName);
    void readEmail(string gameObjectName, string functionName, string id);
    void receiveEmail(string gameObjectName, string functionName, string id);
    void deleteEmail(string gameObjectName, string functionName, string id);
}
