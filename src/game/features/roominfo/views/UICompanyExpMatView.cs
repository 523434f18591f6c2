/*
 * Gives access to the controls of the training dialog; the picking and the sums are done by the
 * code that drives it. The upper layout has separate labels and sliders for real and virtual
 * experience, so a preview can change without touching the real figures. The lower layout lists
 * the materials as UIExpMatItem rows, which carry the held and picked counts themselves. Controls
 * are found by path on first use and then reused.
 */
namespace Wexo.Game;

/// <summary>Training a company with materials from the bag, with a preview of the level that they reach.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANY_MAT_EXP_VIEW, Atlases = ["RoomInfo"])]
public sealed class UICompanyExpMatView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnAll => field ??= Button("Content/BtnLayout/BtnAll");
    public EventAdaptor BtnClear => field ??= Button("Content/BtnLayout/BtnClear");
    public EventAdaptor BtnUp => field ??= Button("Content/BtnLayout/BtnUp");
    public Label TmpUp => field ??= Text("Content/BtnLayout/BtnUp/TmpUp");

    public Label TmpRent => field ??= Text("Content/Layout1/Data/TmpRent");
    public Label TmpScore => field ??= Text("Content/Layout1/Data/TmpScore");
    public Label TmpUpRent => field ??= Text("Content/Layout1/Data/TmpUpRent");
    public Label TmpUpScore => field ??= Text("Content/Layout1/Data/TmpUpScore");
    /// <summary>
    /// A child of TmpUpRent, so it can show only while that label's node is active; ObjScoreUp
    /// depends on TmpUpScore in the same way.
    /// </summary>
    public Node ObjRentUp => field ??= At("Content/Layout1/Data/TmpUpRent/ObjUp");
    public Node ObjScoreUp => field ??= At("Content/Layout1/Data/TmpUpScore/ObjUp");
    public Node ObjAward => field ??= At("Content/Layout1/Data/ObjAward");
    public Image ImgAward => field ??= Picture("Content/Layout1/Data/ObjAward/ImgAward");
    public Label TmpAward => field ??= Text("Content/Layout1/Data/ObjAward/TmpAward");
    public Label TmpAwardHint => field ??= Text("Content/Layout1/Data/TmpAwardHint");

    public Label TmpExp => field ??= Text("Content/Layout1/Exp/TmpExp");
    public Label TmpExpVirtual => field ??= Text("Content/Layout1/Exp/TmpExpVirtual");
    public Slider RealExp => field ??= At<Slider>("Content/Layout1/Exp/RealExp");
    public Slider VirtualExp => field ??= At<Slider>("Content/Layout1/Exp/VirtualExp");
    public MarkRow ListLvls => field ??= Block<MarkRow>("Content/Layout1/Exp/lvls");

    /// <summary>For each level, the glow that says that the picked materials reach it.</summary>
    public Node[] Highlights => field ??= [.. ListLvls.Marks.Select(mark => mark.At("eft"))];

    public ScrollRectEx ScrollCompanyRequire => field ??= At<ScrollRectEx>("Content/Layout2/LayoutRequire");
    public Label TmpTip => field ??= Text("Content/Layout2/TmpTip");
    public EventAdaptor BtnLottery => field ??= Button("Content/Layout2/BtnLottery");
    public Rows<UIExpMatItem> ListItem => field ??= RowsOf<UIExpMatItem>("Content/Layout2/LayoutItem/Item");
    public Node ObjLock => field ??= At("Lock");
}
