/*
 * Maps the widgets of the manager detail window to their paths in its layout, so that other code
 * can fill and switch them without knowing those paths. Each is looked up on first use and then
 * kept, so a path that no longer matches the layout shows up only when its widget is first used.
 * The view itself decides nothing about which page or button is visible.
 */
namespace Wexo.Game;

/// <summary>One manager's abilities and story, with the buttons that recruit, train and settle them.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PE_DETAIL_VIEW, Atlases = ["RoomInfo", "Shop", "IconBig"])]
public sealed class UIPEDetailView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public Label TmpName => field ??= Text("Content/TmpName");
    public Label TmpJob => field ??= Text("Content/TmpJob");
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public PELevelMarks ListLvl => field ??= Block<PELevelMarks>("Content/lvls");
    public Rows<UIPEDetailTab> ListDetailTab => field ??= RowsOf<UIPEDetailTab>("Content/Tab/Item");

    /// <summary>
    /// ObjAtb, ObjIntroduce and ObjSkin are sibling pages, so showing one does not hide the others.
    /// </summary>
    public Node ObjAtb => field ??= At("Content/ObjAtb");
    public Label TmpScore => field ??= Text("Content/ObjAtb/TmpScore");
    /// <summary>
    /// Lies under TmpScore, so hiding the current score hides the next one too.
    /// </summary>
    public Label TmpNextScore => field ??= Text("Content/ObjAtb/TmpScore/TmpNextScore");
    public Image ImgAtbIcon => field ??= Picture("Content/ObjAtb/ImgAtbIcon");
    public Label TmpAtb => field ??= Text("Content/ObjAtb/TmpAtb");
    public Image ImgSkiIcon => field ??= Picture("Content/ObjAtb/ImgSkiIcon");
    public Label TmpSkill => field ??= Text("Content/ObjAtb/TmpSkill");
    public Label TmpWork => field ??= Text("Content/ObjAtb/TmpWork");
    public Node ObjIntroduce => field ??= At("Content/ObjIntroduce");
    public Label TmpDesc => field ??= Text("Content/ObjIntroduce/TmpDesc");
    public Node ObjSkin => field ??= At("Content/ObjSkin");

    /// <summary>
    /// ObjBuy, ObjTrain, BtnShop and BtnMax are siblings under Btns, and each has to be switched on
    /// its own.
    /// </summary>
    public Node ObjBuy => field ??= At("Content/Btns/ObjBuy");
    public EventAdaptor BtnBuy => field ??= Button("Content/Btns/ObjBuy/BtnBuy");
    public Image ImgCost => field ??= Picture("Content/Btns/ObjBuy/ImgCost");
    public Label TmpCost => field ??= Text("Content/Btns/ObjBuy/TmpCost");
    public Node ObjTrain => field ??= At("Content/Btns/ObjTrain");
    public EventAdaptor BtnTrain => field ??= Button("Content/Btns/ObjTrain/BtnTrain");
    public Image ImgTrain1 => field ??= Picture("Content/Btns/ObjTrain/ImgTrain1");
    public Label TmpTrainHad => field ??= Text("Content/Btns/ObjTrain/TmpTrainHad");
    public Image ImgTrain2 => field ??= Picture("Content/Btns/ObjTrain/BtnTrain/ImgTrain2");
    public Label TmpTrainCost => field ??= Text("Content/Btns/ObjTrain/BtnTrain/TmpTrainCost");
    public EventAdaptor BtnShop => field ??= Button("Content/Btns/BtnShop");
    /// <summary>
    /// A plain node despite its name: no click adaptor is fetched for it here.
    /// </summary>
    public Node BtnMax => field ??= At("Content/Btns/BtnMax");
    /// <summary>
    /// Lies outside Btns, so hiding that group leaves this button as it is.
    /// </summary>
    public EventAdaptor BtnSettle => field ??= Button("Content/BtnSettle");
}
