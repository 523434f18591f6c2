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
    /// showed, and one asked for before the toasts are ready is lost. It also waits while the tutorial talks or darkens the screen,
    /// whose layer lies over the toasts: it would fade there unread.
    /// </summary>
    public static void ShowOnceSeen(string content) => OnceSeen(() => ShowTips(content), isToast: true);

    /// <inheritdoc cref="ShowOnceSeen(string)"/>
    public static void ShowOnceSeen(uint langId) => OnceSeen(() => ShowTips(LanguageUtility.ToWords(langId)), isToast: true);

    /// <summary>
    /// Tells the player something that matters more than a toast can hold, once the loading screen has gone: a dialog that stays until
    /// its one button is pressed.
    /// </summary>
    /// <remarks>It does not wait for the tutorial: the player closes it, and a talk may stay up for as long as the player likes.</remarks>
    public static void ShowNoticeOnceSeen(string content) => OnceSeen(() => ShowNotice(content), isToast: false);

    /// <summary>A dialog that only tells, with one button that closes it.</summary>
    public static void ShowNotice(string content) => Ask(content, action: null, btnTxt: null, isNotice: true);

    /// <summary>
    /// How long the tutorial must have stayed out of the way before a waiting toast shows, so that it does not slip in between the end
    /// of one step and the start of the next.
    /// </summary>
    private const float QuietGuideSeconds = 0.5f;

    private static void OnceSeen(Action tell, bool isToast)
    {
        (isToast ? WaitingToasts : Waiting).Add(tell);
        GlobalAdaptor.Instance.monoAdaptor.update -= ShowWaiting;
        GlobalAdaptor.Instance.monoAdaptor.update += ShowWaiting;
    }

    private static readonly List<Action> Waiting = [];
    private static readonly List<Action> WaitingToasts = [];
    private static float _guideQuietSeconds;

    private static void ShowWaiting(MonoAdaptor frame)
    {
        if (Patcher.UISync is UIPatcherView { LoadingView: not null } || !ShowsToasts) return;

        TellAll(Waiting);
        _guideQuietSeconds = GuideLogicFactory.TalksOrDarkens ? 0 : _guideQuietSeconds + Clock.Delta;
        if (WaitingToasts.Count > 0 && _guideQuietSeconds < QuietGuideSeconds) return;

        TellAll(WaitingToasts);
        _guideQuietSeconds = 0;
        GlobalAdaptor.Instance.monoAdaptor.update -= ShowWaiting;
    }

    private static void TellAll(List<Action> waiting)
    {
        Action[] told = [.. waiting];
        waiting.Clear();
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
