/*
 * Supplies default answers for cloud saves, gift codes, mail, recording and shortcuts. A result
 * callback that is invoked here runs before the method returns, so callers must be ready for an
 * answer inside their own call, while a real SDK may answer later. Null callbacks are skipped, and
 * Note writes a log line where a service is only simulated.
 */
namespace Wexo.FirmWare;

public partial class NativeImpl
{
    private const string NoShortCuts = "桌面图标方法未实现";

    public virtual bool SupportScore() => false;

    public virtual void DoScore(string title, string msg) { }

    /// <summary>
    /// The default ignores the flag and quits in both cases.
    /// </summary>
    public virtual void QuiteGame(bool isDeleteData) => App.Quit();

    /// <summary>Uploads the cloud save; the callback gets the time that the cloud reports.</summary>
    public virtual void SaveData(string data, string ver, Action<LocalCode, long>? callback)
    {
        Note("保存数据到远端接口未实现");
        // Reports success with time 0, although nothing has been uploaded.
        callback?.Invoke(LocalCode.SUCCESS, 0);
    }

    public virtual void GetRemoteData(Action<LocalCode, RemoteMsg?>? onResult)
    {
        // Success comes with an empty message object, not with null, though the callback's type
        // allows null.
        onResult?.Invoke(LocalCode.SUCCESS, new RemoteMsg(null, null, 0));
        Note("获取远端数据接口未实现");
    }

    public virtual void DeleteRemoteData(Action<bool>? onFinish)
    {
        onFinish?.Invoke(true);
        Note("删除远端数据接口未实现");
    }

    public virtual void GetExchangeState(Action<bool>? action)
    {
        action?.Invoke(false);
        Note("兑换码开关未实现");
    }

    /// <summary>The callback gets <see cref="CodeAccepted"/> and the gifts' JSON, or <see cref="CodeRefused"/>.</summary>
    public virtual void ExchangeCode(string code, Action<int, string>? callback)
    {
        // With the refusal code the string is a message for the player, not JSON, so the caller
        // has to check the code before parsing.
        callback?.Invoke(CodeRefused, "兑换码功能当前渠道未实现");
        Note("兑换码功能未实现");
    }

    public virtual void OpenQQ() { }

    public virtual void ShowKeyboard(Action<string>? onValueChange, Action? onKeybroadHide) => Note("打开键盘方法未实现");

    public virtual void HideKeyBoard() => Note("关闭键盘方法未实现");

    /// <summary>
    /// Calls neither callback. NativeMgr.CheckText comes here only for a WebGLNativeImpl; otherwise
    /// it hands the text to onComplete itself.
    /// </summary>
    public virtual void CheckText(string txt, Action? onFail, Action<string>? onComplete) => Note("内容校验方法未实现");

    public virtual bool ShareAppMessage()
    {
        Note("分享方法未实现");
        return true;
    }

    public virtual void StartRecord(Action<int, string>? callback, Action<string>? timeoutCallback) => AnswerRecording(callback);

    public virtual void StopRecord(Action<int, string>? callback) => AnswerRecording(callback);

    public virtual void ShareRecord(string title, string content, string videoPath, Action<int, string>? callback) =>
        AnswerRecording(callback);

    public virtual bool RecordingEnd() => false;

    public virtual void AddShortCut(Action? onFinish)
    {
        onFinish?.Invoke();
        Note(NoShortCuts);
    }

    public virtual void CheckShortCut(Action<bool>? isShortCut)
    {
        isShortCut?.Invoke(true);
        Note(NoShortCuts);
    }

    /// <summary>
    /// Gives an empty list, not null, so the caller sees a mailbox that was read and holds nothing.
    /// </summary>
    public virtual void PullMailList(Action<LocalCode, List<WexoMail>?>? onResult) => onResult?.Invoke(LocalCode.SUCCESS, []);

    public virtual void SetMailReaded(int mailId) { }

    public virtual void SetMailRecived(int mailId, Action<LocalCode>? result) => result?.Invoke(LocalCode.FAILED);

    public virtual void DeteleMail(int mailId) { }

    /// <summary>
    /// The shared answer of the three recording calls: code 0 and an empty string, then the log
    /// line.
    /// </summary>
    private static void AnswerRecording(Action<int, string>? callback)
    {
        callback?.Invoke(0, "");
        Note("录屏方法未实现");
    }
}
