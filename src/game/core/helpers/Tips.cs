namespace Wexo.Game;

/// <summary>Toasts and the yes-or-no dialog, for any feature.</summary>
public static class Tips
{
    public static void ShowTips(string content)
    {
        TipParam toast = EventCollection.TipsEvent.Param;
        toast.Clear();
        toast.Content = content;
        EventEmitter.Emit(EventCollection.TipsEvent);
    }

    public static void ShowTips(uint langId) => ShowTips(LanguageUtility.ToWords(langId));

    /// <summary>
    /// Shows a toast once the loading screen has gone and toasts show: one under the loading screen would fade before the tower
    /// showed, and one asked for before the toasts are ready is lost.
    /// </summary>
    public static void ShowOnceSeen(string content) => OnceSeen(() => ShowTips(content));

    /// <inheritdoc cref="ShowOnceSeen(string)"/>
    public static void ShowOnceSeen(uint langId) => OnceSeen(() => ShowTips(LanguageUtility.ToWords(langId)));

    /// <summary>
    /// Tells the player something that matters more than a toast can hold, once the loading screen has gone: a dialog that stays until
    /// its one button is pressed.
    /// </summary>
    public static void ShowNoticeOnceSeen(string content) => OnceSeen(() => ShowNotice(content));

    /// <summary>A dialog that only tells, with one button that closes it.</summary>
    public static void ShowNotice(string content) => Ask(content, action: null, btnTxt: null, isNotice: true);

    private static void OnceSeen(Action tell)
    {
        Waiting.Add(tell);
        GlobalAdaptor.Instance.monoAdaptor.update -= ShowWaiting;
        GlobalAdaptor.Instance.monoAdaptor.update += ShowWaiting;
    }

    private static readonly List<Action> Waiting = [];

    private static void ShowWaiting(MonoAdaptor frame)
    {
        if (Patcher.UISync is UIPatcherView { LoadingView: not null } || !ShowsToasts) return;

        GlobalAdaptor.Instance.monoAdaptor.update -= ShowWaiting;
        Action[] told = [.. Waiting];
        Waiting.Clear();
        foreach (Action tell in told) tell();
    }

    /// <summary>Takes the toasts off the screen, for something that covers it and after which what they said is stale.</summary>
    public static void EndToasts()
    {
        if (ControllerManager.Controllers.GetValueOrDefault(SystemEntry.SystemEntry_TipsController) is TipsController tips) tips.EndAll();
    }

    /// <summary>Whether a toast asked for now is shown: not while the game is still loading.</summary>
    public static bool ShowsToasts =>
        ControllerManager.Controllers.GetValueOrDefault(SystemEntry.SystemEntry_TipsController) is TipsController { ShowsToasts: true };

    /// <summary>Asks the player; <paramref name="action"/> runs on Yes, which <paramref name="btnTxt"/> may relabel.</summary>
    public static void ShowBtnTips(string content, Action action, string? btnTxt = null) =>
        ShowBtnTips(content, (_, _) => action(), btnTxt);

    public static void ShowBtnTips(string content, Action<EventAdaptor?, PointerEvent?>? action, string? btnTxt = null) =>
        Ask(content, action, btnTxt, isNotice: false);

    private static void Ask(string content, Action<EventAdaptor?, PointerEvent?>? action, string? btnTxt, bool isNotice)
    {
        UIManager.LockInput(true);
        BtnTipsParam question = EventCollection.BtnTipsEvent.Param;
        question.Clear();
        question.Content = content;
        question.BtnTxt = btnTxt;
        question.action = action;
        question.IsNotice = isNotice;
        EventEmitter.Emit(EventCollection.BtnTipsEvent);
    }
}
