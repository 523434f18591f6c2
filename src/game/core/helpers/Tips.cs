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
    public static void ShowOnceSeen(string content) => ShowOnceSeen(() => content);

    /// <inheritdoc cref="ShowOnceSeen(string)"/>
    public static void ShowOnceSeen(uint langId) => ShowOnceSeen(() => LanguageUtility.ToWords(langId));

    private static void ShowOnceSeen(Func<string> content)
    {
        Waiting.Add(content);
        GlobalAdaptor.Instance.monoAdaptor.update -= ShowWaiting;
        GlobalAdaptor.Instance.monoAdaptor.update += ShowWaiting;
    }

    private static readonly List<Func<string>> Waiting = [];

    private static void ShowWaiting(MonoAdaptor frame)
    {
        if (Patcher.UISync is UIPatcherView { LoadingView: not null } || !ShowsToasts) return;

        GlobalAdaptor.Instance.monoAdaptor.update -= ShowWaiting;
        Func<string>[] told = [.. Waiting];
        Waiting.Clear();
        foreach (Func<string> content in told) ShowTips(content());
    }

    /// <summary>Whether a toast asked for now is shown: not while the game is still loading.</summary>
    public static bool ShowsToasts =>
        ControllerManager.Controllers.GetValueOrDefault(SystemEntry.SystemEntry_TipsController) is TipsController { ShowsToasts: true };

    /// <summary>Asks the player; <paramref name="action"/> runs on Yes, which <paramref name="btnTxt"/> may relabel.</summary>
    public static void ShowBtnTips(string content, Action action, string? btnTxt = null) =>
        ShowBtnTips(content, (_, _) => action(), btnTxt);

    public static void ShowBtnTips(string content, Action<EventAdaptor?, PointerEvent?>? action, string? btnTxt = null)
    {
        UIManager.LockInput(true);
        BtnTipsParam question = EventCollection.BtnTipsEvent.Param;
        question.Clear();
        question.Content = content;
        question.BtnTxt = btnTxt;
        question.action = action;
        EventEmitter.Emit(EventCollection.BtnTipsEvent);
    }
}
