/*
 * Holds the widgets of one roster card and switches them to match a manager's state. Each widget
 * is looked up by path on first use and then kept. ShowState sets the state-dependent parts; the
 * portrait, the score and the attribute and skill widgets are only exposed here, for the caller to
 * fill.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>One manager in the roster.</summary>
public sealed class PECard : Widgets
{
    private const string UnknownName = "???";

    public Image Imgframe => field ??= Picture("Imgframe");
    public Image ImgName => field ??= Picture("ImgName");
    public Label TmpName => field ??= Text("TmpName");
    public Image ImgIcon => field ??= Picture("ImgMask/ImgIcon");
    public Image ImgIconLock => field ??= Picture("ImgMask/ImgIconLock");
    public Node ObjLock => field ??= At("ObjLock");
    public Label TmpLock => field ??= Text("ObjLock/TmpLock");
    public Node UnLock => field ??= At("UnLock");
    public PELevelMarks Lvls => field ??= Block<PELevelMarks>("UnLock/lvls");
    public LanguageText ObjCruit => field ??= At<LanguageText>("UnLock/ObjCruit");
    public Node ObjArrange => field ??= At("UnLock/ObjArrange");
    public Node ObjWork => field ??= At("UnLock/ObjWork");
    public Label TmpScore => field ??= Text("UnLock/TmpScore");
    public Image ImgAtb => field ??= Picture("UnLock/ImgAtb");
    public Label TmpAtb => field ??= Text("UnLock/TmpAtb");
    public Image BtnSkill => field ??= Picture("UnLock/BtnSkill");
    public Label TmpSkill => field ??= Text("UnLock/TmpSkill");
    public EventAdaptor BtnClick => field ??= Button("UnLock/BtnClick");

    /// <summary>
    /// Sets each switch on every call, on or off, so a card that showed another manager keeps
    /// nothing of its old state.
    /// </summary>
    public void ShowState(PEInfo info)
    {
        bool isKnown = info.State != EPEState.Lock;
        // The portraits lie under ImgMask, outside UnLock and ObjLock, so they have to be switched
        // separately.
        UnLock.Active = ImgIcon.Node.Active = isKnown;
        ObjLock.Active = ImgIconLock.Node.Active = !isKnown;
        Imgframe.Color = GameKits.GetColor(isKnown ? "#D0E198" : "#CFCCC5");
        ImgName.Color = GameKits.GetColor(isKnown ? "#A2C36D" : "#AAA7A1");
        TmpName.Text = isKnown ? LanguageUtility.ToWords(info.Config().name) : UnknownName;
        // The three state marks lie under UnLock, so a locked card hides them together with its
        // button.
        ObjCruit.Node.Active = info.State == EPEState.Cruit;
        ObjCruit.lang = info.Config().IsSoldInShop() ? ManagerTexts.InShop : ManagerTexts.ForHire;
        ObjArrange.Active = info.State == EPEState.Arrange;
        ObjWork.Active = info.State == EPEState.Settle;
        Lvls.Show(info);
    }
}
