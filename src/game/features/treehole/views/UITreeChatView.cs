/*
 * Looks up the controls of the confidence panel by their paths under the view's root. Each
 * property searches on first use and keeps what it found, so a node renamed in the layout shows up
 * only when its property is first read. The controls of each answer are also bundled into one
 * option object, and the ids that the answers lead to are read back from those same objects.
 */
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
    public SaleButton Taken => field ??= Block<SaleButton>("Content/Taken");
    public EventAdaptor BtnLast => field ??= Button("Content/Btns/Layout/BtnLast");
    public EventAdaptor BtnNext => field ??= Button("Content/Btns/Layout/BtnNext");
    /// <summary>
    /// Uses the player already on the root or adds one, so the layout need not carry it.
    /// </summary>
    public DialoguePlayer TreePlayer => field ??= Root.GetOrAdd<DialoguePlayer>();

    public EventAdaptor BtnSelect1 => field ??= Button("Content/Btns/BtnSelect1");
    public Image ImgBtn1 => field ??= Picture("Content/Btns/BtnSelect1");
    public Label TmpSelect1 => field ??= Text("Content/Btns/BtnSelect1/Tmp");
    public Image ImgSelect1Icon => field ??= Picture("Content/Btns/BtnSelect1/Obj/ImgProp");
    public Label TmpSelect1Num => field ??= Text("Content/Btns/BtnSelect1/Obj/TmpNum");
    public EventAdaptor BtnSelect2 => field ??= Button("Content/Btns/BtnSelect2");
    public Image ImgBtn2 => field ??= Picture("Content/Btns/BtnSelect2");
    public Label TmpSelect2 => field ??= Text("Content/Btns/BtnSelect2/Tmp");
    public Image ImgSelect2Icon => field ??= Picture("Content/Btns/BtnSelect2/Obj/ImgProp");
    public Label TmpSelect2Num => field ??= Text("Content/Btns/BtnSelect2/Obj/TmpNum");

    /// <summary>The confider's portrait, or empty for none.</summary>
    public string IconName { get; set; } = "";

    /// <summary>
    /// Built once, on first use, so whoever fills in an EventId and whoever reads it through
    /// Select1Id or Select2Id meet the same objects. The order counts: index 0 is the first answer,
    /// index 1 the second.
    /// </summary>
    public IReadOnlyList<TreeChatOption> Options =>
        field ??=
        [
            new(BtnSelect1, ImgBtn1, TmpSelect1, ImgSelect1Icon, TmpSelect1Num),
            new(BtnSelect2, ImgBtn2, TmpSelect2, ImgSelect2Icon, TmpSelect2Num),
        ];

    /// <summary>The event that the first answer leads to; 0 for none.</summary>
    public uint Select1Id => Options[0].EventId;

    /// <summary>The event that the second answer leads to; 0 for none.</summary>
    public uint Select2Id => Options[1].EventId;

    private Node RTBg => field ??= At("Content/RTBg");

    /// <summary>
    /// The size is written back whole with only Y replaced: 600 by 200 given 350 becomes 600 by
    /// 350.
    /// </summary>
    public void SetHeight(float height) => RTBg.Rect.Size = RTBg.Rect.Size with { Y = height };

    /// <summary>
    /// Switches off the answers' roots only and resets no EventId here.
    /// </summary>
    public void HideOptions()
    {
        foreach (TreeChatOption option in Options) option.Root.Active = false;
    }
}
