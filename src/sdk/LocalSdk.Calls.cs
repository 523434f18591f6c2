/*
 * Answers the game's SDK calls on the device itself, from the state in the store. TakeNote carries
 * out calls that have no answer, Answer gives the normal results and Refuse the unsuccessful ones,
 * as JSON strings in the order of the events they stand for. An order lives from Purchase until
 * "consume" removes it, and "queryOrder" lists those still open. An upload keeps the save it
 * replaces, and a deletion drops both.
 */
using Newtonsoft.Json.Linq;

namespace Wexo.Sdk;

public sealed partial class LocalSdk
{
    private const string Succeed = "succeed";
    private const string Failed = "failed";

    private static long Now => DateTimeExtensions.NowSeconds();

    private static string Json(object answer) => JsonExtensions.ToJson(answer);

    private static string Result(string result) => Json(new { result });

    /// <summary>
    /// One answer for each state, in the given order: "started" and "closed" give results
    /// "ad_reward_started" and "ad_reward_closed".
    /// </summary>
    private static string[] Advert(params string[] states) => [.. states.Select(state => Result("ad_reward_" + state))];

    /// <summary>
    /// A cancelled advert starts and closes without the "finished" state that Answer reports
    /// between them. A purchase needs the product id as its first value.
    /// </summary>
    private static string[] Refuse(string method, string[] values, bool cancelled) => method switch
    {
        "showRewardVideoAd" => cancelled ? Advert("started", "closed") : Advert(Failed),
        "purchase" => [Json(new { result = cancelled ? "cacel" : Failed, order_id = "", product_id = values[0] })],
        "queryOrder" => [""],
        _ => [Result(Failed)],
    };

    /// <summary>Carries out a call that has no answer; false for any other.</summary>
    private bool TakeNote(string method, string[] args)
    {
        // The default branch accepts the listed names and does nothing for them. Consuming an id
        // that is no longer held removes nothing.
        switch (method)
        {
            case "onExit":
                App.Quit();
                return true;
            case "consume":
                Faults.Guard(() => _store.Change(state => state.Orders.RemoveAll(order => order.order_id == args[0])));
                return true;
            default:
                return method is "initSDK" or "setSuperProperties" or "trackEvent" or "afLogEvent"
                    or "review" or "setChannel" or "joinQQGroup";
        }
    }

    /// <summary>
    /// The list patterns check the number of values as well as the name, so a known method with the
    /// wrong count also ends in the exception. A mail can be received once, and a second try fails,
    /// whereas reading it again succeeds. Codes are trimmed and put in upper case before the
    /// lookup, so " ab1 " is looked up as "AB1".
    /// </summary>
    private string[] Answer(string method, string[] values) => (method, values) switch
    {
        ("getGMSwitch", []) => [Json(new { result = Succeed, open = _developerConsole ? 1 : 0 })],
        ("checkRealName" or "getConfigs" or "getChannel", []) => [Result(Succeed)],
        ("login", [_]) => [Json(new { result = Succeed, userId = UserId, subpackage = "", param = new { Facebook = "", Line = "" } })],
        ("pullProductInfoList", [var products]) => [ListPrices(products)],
        ("purchase", [var productId, _, _]) => [Purchase(productId)],
        ("queryOrder", []) => [Json(_store.State.Orders)],
        ("showRewardVideoAd", [_]) => Advert("started", "finished", "closed"),
        ("uploadGameDataByVer", [var data, var version]) => [Upload(data, version)],
        ("uploadGameData", [var data]) => [Upload(data, "")],
        ("requestGameData", []) => [Download()],
        ("deleteGameData", []) => [DeleteSave()],
        ("redeemCodeSwitch", []) => [Json(new { result = Succeed, open = 1 })],
        ("useRedeemCode", [var code]) => [Redeem(code.Trim().ToUpperInvariant())],
        ("getEmailInfo", []) => [ListMails()],
        ("readEmail", [var id]) => [ChangeMail(id, mail => mail.Read = true)],
        ("receiveEmail", [var id]) => [FindMail(id) is { Received: false } ? ChangeMail(id, mail => mail.Received = true) : Result(Failed)],
        ("deleteEmail", [var id]) => [ChangeMail(id, mail => mail.Deleted = true)],
        _ => throw new MissingMethodException(nameof(LocalSdk), method),
    };

    private static string ListPrices(string products)
    {
        // Distinct is needed because ToDictionary throws on a repeated key: values a, b and a give
        // two prices.
        var productInfo = JArray.Parse(products).Select(product => $"{product["Value"]}").Distinct().ToDictionary(id => id, _ => "$0.00");
        return Json(new { result = Succeed, productInfo, currencyCode = "USD" });
    }

    private string Purchase(string productId)
    {
        // Unique for good, as a store's are, even after the state was lost or the clock put back: the game keeps the ids it delivered.
        var order = new FirmWare.OrderInfo($"{Now}-{_store.State.OrderCount + 1}-{Guid.NewGuid().ToString("N")[..8]}", productId);
        // The count and the order go in with one change, so the number in the id matches the
        // count: from 4, the id holds 5 and the count becomes 5. Consuming an order does not lower
        // it.
        _store.Change(state =>
        {
            state.OrderCount++;
            state.Orders.Add(order);
        });
        return Json(new { result = Succeed, order.order_id, order.product_id });
    }

    private string Upload(string data, string version)
    {
        var save = new CloudSave(data, version, Now);
        // The right side is read before either assignment, so the old save moves to ReplacedSave.
        // After uploads A, B and C, C is current, B is the replaced one and A is gone.
        _store.Change(state => (state.ReplacedSave, state.Save) = (state.Save, save));
        return Json(new { result = Succeed, last_time = save.Time });
    }

    private string Download()
    {
        // Having no save is still a success, with empty data and time 0.
        var save = _store.State.Save ?? new CloudSave("", "", 0);
        return Json(new { result = Succeed, gameData = save.Data, ver = save.Version, last_time = save.Time });
    }

    private string DeleteSave()
    {
        _store.ChangeForgetting(state => state.Save = state.ReplacedSave = null);
        return Result(Succeed);
    }
}
