namespace Wexo.Game;

/// <summary>Plays dialogue scenes by name, one at a time and a line to a tap.</summary>
public static class DialogController
{
    private const int MostValues = 2;

    private static readonly ViewSlot<UIDialogView> _view = new(Wire, failed: Finish);
    private static readonly DialogTreeSlot _tree = new(DialogTreeSlot.Scenes);
    private static object[] _values = [];
    private static Action? _finishCallBack;

    public static bool IsPlaying { get; private set; }

    /// <summary>Makes the view ahead of the first scene.</summary>
    public static void Init() => _view.Load();

    /// <summary>A scene that is still playing ends first. The finish callback also comes when the scene cannot be loaded.</summary>
    /// <param name="values">What fills "{0}" and "{1}" in every line.</param>
    public static void DisplayDialog(
        string dialogName, IReadOnlyList<string>? values = null, Action? beginCallBack = null, Action? finishCallBack = null)
    {
        while (IsPlaying) Finish();
        (IsPlaying, _values, _finishCallBack) = (true, [.. values?.Take(MostValues) ?? []], finishCallBack);
        _view.Show(view => CreateDialogTree(view, dialogName, beginCallBack));
    }

    /// <summary>Drops the scene without its finish callback.</summary>
    public static void OnExited()
    {
        if (!IsPlaying) return;
        (IsPlaying, _finishCallBack) = (false, null);
        DialogueHooks.Clear();
        _view.Loaded?.RequestInfo = null;
        _tree.Release();
        _view.Hide();
    }

    private static void Wire(UIDialogView view) => view.BtnClick.OnClick(() => view.RequestInfo?.Continue());

    private static void CreateDialogTree(UIDialogView view, string dialogName, Action? beginCallBack)
    {
        view.ShowLine("", "", "");
        _tree.Load(dialogName, view.TreePlayer, failed: Finish, loaded: tree =>
        {
            DialogueHooks.Set(OnSubRequest, null, _ => Finish());
            beginCallBack?.Invoke();
            if (view.TreePlayer.Tree == tree) tree.Start();
        });
    }

    private static void OnSubRequest(SubtitleRequest request)
    {
        var line = (DialogStatement_Talk)request.Statement;
        _view.View.RequestInfo = request;
        string head = line.head == DialogStatement_Talk.BossHead ? BossLook.Model : line.head;
        _view.View.ShowLine(head, line.nameID == 0 ? BossLook.Name : line.name, Fill(line.Text));
    }

    private static string Fill(string line)
    {
        try
        {
            return _values.Length == 0 ? line : string.Format(line, _values);
        }
        catch (FormatException)
        {
            ULogger.Error(0, "A scene has too few values for its line: {0}", line);
            return line;
        }
    }

    // Closes before calling back, as the caller may start the next scene.
    private static void Finish()
    {
        Action? finished = _finishCallBack;
        OnExited();
        finished?.Invoke();
    }
}
