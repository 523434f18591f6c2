/*
 * Turns the SDK's JSON answers into typed results. The bridge is given these method names with
 * each request, so a renamed method must stay in step with the nameof that requests it. SdkAnswer
 * reads the message, and the result goes to the current DomesticImpl, which runs the waiting
 * callback; without a DomesticImpl the result is dropped. Advert messages go unread to
 * onRewardAdCallBack, which DomesticImpl.Init sets.
 */
using Newtonsoft.Json;

namespace Wexo.FirmWare;

/// <summary>Receives the SDK's answers, a method for each message. An unreadable answer reaches its caller as a failure.</summary>
public sealed class DomesticSDKCallBack : SDKEventAdaptor
{
    public Action<string?>? onRewardAdCallBack;

    private static DomesticImpl? Impl => NativeMgr.Current as DomesticImpl;

    public void AdRewardCallBack(string? json) => onRewardAdCallBack?.Invoke(json);

    public void RealNameCheckCallBack(string? json)
    {
        if (!new SdkAnswer(json).Succeeded) return;

        GameAnalytics.NewBusinessEvent("log_on", ("result", "1"));
        Impl?.RealNameCheckCallBack();
    }

    public void AndroidSetGM(string? json)
    {
        // A missing or unreadable switch leaves gm unchanged; a value other than 1 turns it off.
        if (new SdkAnswer(json).Open is { } open) Impl?.cloubParams.gm = open;
    }

    public void LoginCallBack(string? json)
    {
        var answer = new SdkAnswer(json);
        // An empty id tells OnLogin of the failure, so a success without "userId" counts as failed
        // too.
        Impl?.OnLogin(answer.Succeeded ? answer.Text("userId") ?? "" : "", answer.Text("subpackage"));
        if (!answer.Succeeded) return;

        // "param" holds JSON of its own and is parsed a second time. The links are stored after
        // OnLogin, and the callback it runs, have returned.
        var links = new SdkAnswer(answer.Text("param"));
        Impl?.facebookUrl = links.Text("Facebook") ?? "";
        Impl?.lineUrl = links.Text("Line") ?? "";
    }

    public void OnInitPayCallBack(string? json)
    {
        ULogger.Log(ULogger.Kernel, "支付初始化" + json);
        if (SdkAnswer.Parse<DomesticImpl.IapInfos>(json) is { } infos) Impl?.OnProductList(infos);
    }

    public void PayCallBack(string? json)
    {
        var answer = new SdkAnswer(json);
        // An unknown result is ignored and reports no outcome. A missing, failed or cancelled one
        // goes on with a null order id.
        if (!answer.Succeeded && answer.Result is not (null or SdkAnswer.Failed or SdkAnswer.Cancelled)) return;

        Impl?.OnPayment(answer.Text("product_id"), answer.Succeeded ? answer.Text("order_id") : null);
    }

    public void AndroidToEngineQueryOrder(string? json)
    {
        var readable = TryReadOrders(json, out var orders);
        Impl?.OnOrders(readable, orders);
    }

    public void GetExchangeState(string? json)
    {
        var answer = new SdkAnswer(json);
        // An unreadable answer reports closed, while any other result than success is passed over
        // and leaves the callback waiting.
        if (answer.Succeeded || answer.Result is null) Impl?.OnExchangeState(answer.Succeeded && answer.Open == true);
    }

    public void ExchangeCodeCallBack(string? json)
    {
        var answer = new SdkAnswer(json);
        Impl?.OnExchangeCode(answer.Succeeded ? answer.Text("data") : null);
    }

    public void SaveDataCallBack(string? json)
    {
        var answer = new SdkAnswer(json);
        // A success without a numeric "last_time" counts as a failed upload.
        var time = answer.Succeeded ? answer.Number("last_time") : null;
        GameAnalytics.NewBusinessEvent(
            "login_archive", ("login_result", true), ("archive_result", time is not null), ("login_type", LoginPlatform.Visitor));
        Impl?.OnSaveData(time);
    }

    public void GetDataCallBack(string? json)
    {
        var answer = new SdkAnswer(json);
        // The save needs all three members: with "ver" missing the result is null, but an empty
        // text is accepted.
        Impl?.OnGetData((answer.Succeeded, answer.Text("gameData"), answer.Text("ver"), answer.Number("last_time")) switch
        {
            (true, { } data, { } ver, { } time) => new RemoteMsg(data, ver, time),
            _ => null,
        });
    }

    public void DeleteDataCallBack(string? json) => Impl?.OnDeleteData(new SdkAnswer(json).Succeeded);

    public void PullMailListCallBack(string? json)
    {
        var answer = new SdkAnswer(json);
        // Text gives JSON whether "email_info" is a nested array or a string that holds one; if it
        // does not parse, the list is null and the request fails.
        Impl?.OnMailList(answer.Succeeded ? SdkAnswer.Parse<List<WexoMail>>(answer.Text("email_info")) : null);
    }

    public void MailReadedCallBack(string? json) { }

    public void MailReceiveCallBack(string? json) => Impl?.OnMailReceived(new SdkAnswer(json).Succeeded);

    public void MailDeteleCallBack(string? json) { }

    private static bool TryReadOrders(string? json, out OrderInfo[]? orders)
    {
        orders = null;
        if (string.IsNullOrEmpty(json)) return false;

        try
        {
            // Drops null entries and orders without an id, so that receivers need not check for
            // them.
            orders = JsonExtensions.ToObject<OrderInfo[]?>(json)?.Where(order => order is { order_id: not null }).ToArray();
            return true;
        }
        catch (JsonException error)
        {
            ULogger.Error(ULogger.Kernel, error.Message);
            return false;
        }
    }
}
