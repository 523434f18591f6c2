/*
 * Cloud-save, redeem-code and mail requests to the SDK, with the handlers for their answers. A
 * request stores the caller's callback and gives the bridge the receiver's name and the name of a
 * DomesticSDKCallBack method. That method reads the JSON and calls the matching On method here,
 * which passes the result to the stored callback. Uploads wait in a queue; the other kinds have
 * one slot each, so a second request before the answer replaces the first callback.
 */
namespace Wexo.FirmWare;

public partial class DomesticImpl
{
    // A timed upload may overlap the player's own, and each needs its answer.
    private readonly Queue<Action<LocalCode, long>?> _saveCallBack = new();

    private Action<LocalCode, RemoteMsg?>? _actionGetData;
    private Action<bool>? _actionDelete;
    private Action<bool>? _actionExchangeState;
    private Action<int, string>? _actionExchangeCode;
    private Action<LocalCode, List<WexoMail>?>? _mailListCallback;
    private Action<LocalCode>? _receiveMailCallback;

    public override void SaveData(string data, string ver, Action<LocalCode, long>? callback)
    {
        Bridge.uploadGameDataByVer(ReceiverName, nameof(DomesticSDKCallBack.SaveDataCallBack), data, ver);
        // A null callback is queued too, so that answers stay in step with uploads; the pairing
        // relies on answers coming in upload order.
        _saveCallBack.Enqueue(callback);
    }

    public override void GetRemoteData(Action<LocalCode, RemoteMsg?>? onResult)
    {
        // Stored before the bridge is called, so that even an immediate answer finds it.
        _actionGetData = onResult;
        Bridge.requestGameData(ReceiverName, nameof(DomesticSDKCallBack.GetDataCallBack));
    }

    public override void DeleteRemoteData(Action<bool>? onFinish)
    {
        _actionDelete = onFinish;
        Bridge.deleteGameData(ReceiverName, nameof(DomesticSDKCallBack.DeleteDataCallBack));
    }

    public override void GetExchangeState(Action<bool>? action)
    {
        _actionExchangeState = action;
        Bridge.redeemCodeSwitch(ReceiverName, nameof(DomesticSDKCallBack.GetExchangeState));
    }

    public override void ExchangeCode(string code, Action<int, string>? callback)
    {
        _actionExchangeCode = callback;
        Bridge.useRedeemCode(ReceiverName, nameof(DomesticSDKCallBack.ExchangeCodeCallBack), code);
    }

    public override void PullMailList(Action<LocalCode, List<WexoMail>?>? onResult)
    {
        _mailListCallback = onResult;
        Bridge.getEmailInfo(ReceiverName, nameof(DomesticSDKCallBack.PullMailListCallBack));
    }

    /// <summary>
    /// Keeps no callback, because the answer goes to a method with an empty body.
    /// </summary>
    public override void SetMailReaded(int mailId) =>
        Bridge.readEmail(ReceiverName, nameof(DomesticSDKCallBack.MailReadedCallBack), Decimal(mailId));

    public override void SetMailRecived(int mailId, Action<LocalCode>? result)
    {
        _receiveMailCallback = result;
        Bridge.receiveEmail(ReceiverName, nameof(DomesticSDKCallBack.MailReceiveCallBack), Decimal(mailId));
    }

    public override void DeteleMail(int mailId) =>
        Bridge.deleteEmail(ReceiverName, nameof(DomesticSDKCallBack.MailDeteleCallBack), Decimal(mailId));

    // In the answers below, null stands for a failure.
    internal void OnSaveData(long? time)
    {
        // A failed upload reports FAILED with time 0, and an answer that finds the queue empty is
        // dropped.
        if (_saveCallBack.TryDequeue(out var callback)) callback?.Invoke(CodeOf(time is not null), time ?? 0);
    }

    internal void OnGetData(RemoteMsg? save) => Take(ref _actionGetData)?.Invoke(CodeOf(save is not null), save);

    internal void OnDeleteData(bool deleted) => Take(ref _actionDelete)?.Invoke(deleted);

    internal void OnExchangeState(bool open) => Take(ref _actionExchangeState)?.Invoke(open);

    /// <summary>
    /// Only null is a refusal; an empty text still counts as accepted.
    /// </summary>
    internal void OnExchangeCode(string? gifts) =>
        Take(ref _actionExchangeCode)?.Invoke(gifts is null ? CodeRefused : CodeAccepted, gifts ?? "");

    /// <summary>
    /// An empty list is a success without mails; null gives FAILED.
    /// </summary>
    internal void OnMailList(List<WexoMail>? mails) => Take(ref _mailListCallback)?.Invoke(CodeOf(mails is not null), mails);

    internal void OnMailReceived(bool received) => Take(ref _receiveMailCallback)?.Invoke(CodeOf(received));

    private static LocalCode CodeOf(bool succeeded) => succeeded ? LocalCode.SUCCESS : LocalCode.FAILED;
}
