namespace Wexo.Game;

/// <summary>A dialogue scene: the speaker's figure and name, and one line.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_DIALOG_VIEW)]
public sealed class UIDialogView : View
{
    public EventAdaptor BtnClick => field ??= Button("BtnClick");

    /// <summary>Its children are the portraits, each named by its head.</summary>
    public Node NpcNode => field ??= At("Npc");

    public Label Tmp => field ??= Text("ImgBg/Tmp");
    public Label TmpTitle => field ??= Text("ImgBg/ImgTitle/TmpTitle");
    public DialoguePlayer TreePlayer => field ??= Root.GetOrAdd<DialoguePlayer>();
    public SubtitleRequest? RequestInfo { get; set; }

    public void ShowLine(string head, string speaker, string line)
    {
        foreach (Node portrait in NpcNode.Children) portrait.Active = portrait.Name == head;
        TmpTitle.Text = speaker;
        Tmp.Text = line;
    }

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
