namespace Wexo.FirmWare;

/// <summary>The plain dialogs of start-up and loading. They need no view manager, and show above the loading screen.</summary>
public static class SystemTips
{
    private const float TextMargin = 20;
    private const float SecondsPerTurn = 2;
    private const float NoticeRise = 150;
    private const float NoticeSeconds = 1;

    /// <summary>A message with one button, which runs the action and closes the dialog.</summary>
    public static void ShowTips(string title, string content, string btnContent, Action? onClick = null)
    {
        var view = Open("View/TipsView");
        view.At<Label>("bg/title").Text = title;
        view.At<Label>("bg/btn/text").Text = btnContent;
        var desc = view.At<Label>("bg/bg/desc");
        desc.Text = content;
        LayoutRule.RebuildNow(desc.Node);
        view.At("bg/bg").Rect.Size = desc.Rect.Size + new Vector2(TextMargin);
        OnClick(view, "bg/btn", () =>
        {
            onClick?.Invoke();
            view.Destroy();
        });
    }

    /// <summary>Blocks input behind a spinner until the returned action is run.</summary>
    public static Action LockInput()
    {
        var view = Open("View/LockView");
        var spinner = view.At("loading");
        spinner.TweenRotation(spinner.LocalRotation + 360, SecondsPerTurn).Eased(Ease.Linear).Looped(Motion.Forever).InRealTime();
        return () => view.Destroy();
    }

    /// <summary>The payment dialog, with a copy button and a close button. The returned action removes it.</summary>
    public static Action ShowPayTips(Action? onClick, Action? onClose)
    {
        var view = Open("View/PayView");
        var notice = view.At("tips");
        notice.Active = false;
        OnClick(view, "closeBtn", () =>
        {
            view.Destroy();
            onClose?.Invoke();
        });
        OnClick(view, "copy", () =>
        {
            FloatUp(notice);
            onClick?.Invoke();
        });
        return () => view.Destroy();
    }

    private static Node Open(string path) => Assets.Load<Node>(path).Instantiate(UINode.UiRoot);

    private static void OnClick(Node view, string path, Action action)
    {
        var button = view.At<EventAdaptor>(path);
        button.ClearEvent();
        button.onPointerClick += (_, _) => action();
    }

    private static void FloatUp(Node notice)
    {
        notice.KillTweens();
        notice.Active = true;
        notice.Rect.At = Vector2.Zero;
        notice.TweenAtY(NoticeRise, NoticeSeconds).Then(() => notice.Active = false);
    }
}
