namespace Wexo.Game;

/// <summary>An employee's confidence: their line, and the two answers to it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_TREECHAT_VIEW, Atlases = ["IconBig"])]
public sealed class UITreeChatView : View
{
    public Image ImgIcon => field ??= Picture("Content/IconMask/ImgIcon");
    public Label TmpTitle => field ??= Text("Content/TmpTitle");
    public Label TmpMsg => field ??= Text("Content/ObjMsg/TmpMsg");
    public Label TmpDesc => field ??= Text("Content/TmpDesc");
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnAward => field ??= Button("Content/BtnAward");
    public Label TmpAward => field ??= Text("Content/BtnAward/TmpAward");
    public Image ImgAward => field ??= Picture("Content/BtnAward/TmpAward/ImgAward");
    public EventAdaptor BtnLast => field ??= Button("Content/Btns/Layout/BtnLast");
    public EventAdaptor BtnNext => field ??= Button("Content/Btns/Layout/BtnNext");
    public DialoguePlayer TreePlayer => field ??= Root.GetOrAdd<DialoguePlayer>();

    public IReadOnlyList<TreeChatOption> Options =>
        field ??= [Block<TreeChatOption>("Content/Btns/BtnSelect1"), Block<TreeChatOption>("Content/Btns/BtnSelect2")];

    private Node RTBg => field ??= At("Content/RTBg");

    public void SetHeight(float height) => RTBg.Rect.Size = RTBg.Rect.Size with { Y = height };

    public void HideOptions()
    {
        foreach (TreeChatOption option in Options) option.Root.Active = false;
    }
}
