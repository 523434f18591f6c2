/*
 * Gives the open shop's panel its controls, each found by path on the first read and kept, and
 * switches the marks that tell whether customers are satisfied. A renamed node in the panel's tree
 * needs the same change in its path here.
 */
namespace Wexo.Game;

/// <summary>The panel of an open shop: its level, its staff, what an order brings, and its furniture.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_BESIDE_INFO_VIEW, Atlases = ["Shop", "RoomInfo", "IconBig"])]
public sealed class UIBesideInfoView : FurniturePanel
{
    public Image RoomProgressFill => field ??= Picture("Content/Titles/RoomProgress/ImgFill");
    public Label TmpFill => field ??= Text("Content/Titles/RoomProgress/TmpFill");
    public Label TmpLvl => field ??= Text("Content/Titles/RoomProgress/TmpLvl");
    /// <summary>
    /// A different label from TmpRent: this one sits in the title area and has no part in
    /// ShowSatisfaction.
    /// </summary>
    public Label TmpInfoRent => field ??= Text("Content/Titles/ObjRent/TmpRent");
    public Label TmpInfoTime => field ??= Text("Content/Titles/ObjRent/TmpTime");

    /// <summary>
    /// This button is the parent of the rows in ListInfoWorker, so hiding it hides the staff too.
    /// </summary>
    public EventAdaptor BtnManager => field ??= Button("Content/Info/Worker/Layout");
    public Rows<BesideInfoWorker> ListInfoWorker => field ??= RowsOf<BesideInfoWorker>("Content/Info/Worker/Layout/Item");
    public Label TmpRent => field ??= Text("Content/Info/TmpRent");
    public Label TmpTime => field ??= Text("Content/Info/TmpTime");
    public EventAdaptor BtnInfo => field ??= Button("Content/Info/BtnInfo");
    public ScrollRectEx ScrollPlaceRequire => field ??= At<ScrollRectEx>("Content/Info/LayoutRequire");
    public Node ObjNoRequire => field ??= At("Content/Info/TmpNone");

    public Label TmpManual => field ??= Text("Content/FurDisplay/BtnBuy/TmpManual");
    public ScrollRectEx ScrollItem => field ??= At<ScrollRectEx>("Content/Scroll");

    /// <summary>Marks both figures: "1" when the customers have the furniture that they want, else "0".</summary>
    public void ShowSatisfaction(bool isSatisfied)
    {
        // Both children are set on every call, so exactly one mark shows whatever the last state
        // was.
        TmpRent.Node.At("0").Active = TmpTime.Node.At("0").Active = !isSatisfied;
        TmpRent.Node.At("1").Active = TmpTime.Node.At("1").Active = isSatisfied;
    }
}
