/*
 * Adds a room's earnings, power, tenant, wishes and furniture list to the card and slide-in of
 * FurniturePanel. Apart from that inherited behaviour it only finds controls and holds state: the
 * room shown, the selected index and the purchase flag, which the code driving the panel reads and
 * writes. The nodes form a tree, so switching off a parent such as Info or NeedDesk hides every
 * control whose path runs through it.
 */
namespace Wexo.Game;

/// <summary>The panel of a built room: what it earns, its tenant, and its furniture.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_ROOM_INFO_VIEW, Atlases = ["RoomInfo", "Shop"])]
public sealed class UIRoomInfoView : FurniturePanel
{
    public MaterialTemplate MatTemplate => field ??= At<MaterialTemplate>("Content/mat");
    public UIContractCancel UIContractCancel => field ??= Block<UIContractCancel>("UIContractCancel");
    /// <summary>
    /// Lies beside Content rather than inside it. It keeps its place over a control during the
    /// slide because the base class moves the whole view.
    /// </summary>
    public Node RTHand => field ??= At("E_G_Hand");

    public Node RTTitle => field ??= At("Content/Titles");
    /// <summary>
    /// TmpEarn, the node, is the parent of TmpEarnTxp, the label of the same name. BtnEarnDisplay
    /// is the button on that parent, so hiding TmpEarn also removes the button, the figure and its
    /// marks.
    /// </summary>
    public Node TmpEarn => field ??= At("Content/Titles/TmpEarn");
    public Label TmpEarnTxp => field ??= Text("Content/Titles/TmpEarn/TmpEarn");
    public Node Obj30Second => field ??= At("Content/Titles/TmpEarn/TmpSecond");
    public BuffMarks EarnMarks => field ??= Block<BuffMarks>("Content/Titles/TmpEarn/buffs");
    public EventAdaptor BtnEarnDisplay => field ??= Button("Content/Titles/TmpEarn");
    public Label TmpExp => field ??= Text("Content/Titles/TmpExp");
    public BuffMarks ExpMarks => field ??= Block<BuffMarks>("Content/Titles/TmpExp/buffs");
    /// <summary>
    /// This text and the warning below lie under the inherited ObjRent, so they can show only while
    /// ObjRent is active.
    /// </summary>
    public Label TmpEarnDes => field ??= Text("Content/Titles/ObjRent/TmpDes");
    public Label TmpEarnWarning => field ??= Text("Content/Titles/ObjRent/TmpWarning");
    public Node ObjPower => field ??= At("Content/Titles/Power");
    public Node RTPointerNode => field ??= At("Content/Titles/Power/fill");
    public Label TmpPower => field ??= Text("Content/Titles/Power/TmpPower");

    public Node RTCompany => field ??= At("Content/Company");
    /// <summary>
    /// Holds the tenant's details, and also the contract and material buttons. NeedDesk is its
    /// sibling, so the two are switched separately.
    /// </summary>
    public Node ObjCompanyInfo => field ??= At("Content/Company/Info");
    public Image ImgCompanyIcon => field ??= Picture("Content/Company/Info/ImgIcon");
    public Label TmpCompanyName => field ??= Text("Content/Company/Info/TmpName");
    public Image ImgCompanyQuality => field ??= Picture("Content/Company/Info/TmpName/ImgQuality");
    public MarkRow ListCompanyLvlItems => field ??= Block<MarkRow>("Content/Company/Info/Lvls");
    public MarkRow ListCrown => field ??= Block<MarkRow>("Content/Company/Info/Crown");
    public Slider SliderCompanyExp => field ??= At<Slider>("Content/Company/Info/Slider");
    public Label TmpCompanyExpRate => field ??= Text("Content/Company/Info/TmpRate");
    public Label TmpCompanyExpVal => field ??= Text("Content/Company/Info/TmpUpVal");
    public Image ImgSatisify => field ??= Picture("Content/Company/Info/ImgSatisify");
    public ScrollRectEx ScrollCompanyRequire => field ??= At<ScrollRectEx>("Content/Company/Info/LayoutRequire");
    public EventAdaptor BtnContract => field ??= Button("Content/Company/Info/BtnContract");
    public EventAdaptor BtnMat => field ??= Button("Content/Company/Info/BtnMat");
    /// <summary>
    /// Parent of both the button that adds a company and the notice about desks; activating either
    /// one has no visible effect while this node is off.
    /// </summary>
    public Node ObjCompanyNeedDesk => field ??= At("Content/Company/NeedDesk");
    public EventAdaptor BtnAddCompany => field ??= Button("Content/Company/NeedDesk/BtnAddCompany");
    public Node ObjNeedDesk => field ??= At("Content/Company/NeedDesk/ObjNeedDesk");
    public Label TmpNeedDesk => field ??= Text("Content/Company/NeedDesk/ObjNeedDesk/TmpNeedDesk");

    public Node RTPlaceRequire => field ??= At("Content/PlaceRequire");
    public ScrollRectEx ScrollPlaceRequire => field ??= At<ScrollRectEx>("Content/PlaceRequire/LayoutPlaceRequire");
    public Node ObjNoPlaceRequire => field ??= At("Content/PlaceRequire/TmpNone");

    public Node RTFurDisplay => field ??= At("Content/FurDisplay");
    /// <summary>
    /// Parent of the inherited ListFurPropertyItem rows, so it must be active for any of the
    /// property lines to appear.
    /// </summary>
    public Node ObjFurIncome => field ??= At("Content/FurDisplay/Incomes");
    public Node ObjFurPower => field ??= At("Content/FurDisplay/Power");
    public Label TmpFurPower => field ??= Text("Content/FurDisplay/Power/TmpPower");
    public EventAdaptor BtnPower => field ??= Button("Content/FurDisplay/BtnPower");

    public Node RTScroll => field ??= At("Content/Scroll");
    public ScrollView ScrollRect => field ??= At<ScrollView>("Content/Scroll");
    public Node RTScrollContent => field ??= At("Content/Scroll/Viewport/Content");
    /// <summary>
    /// Rows made from the Item node in the scroll content. Each RoomFurItem carries its own slot,
    /// kind and level, with UID as its position in the list.
    /// </summary>
    public Rows<RoomFurItem> ListFurItem => field ??= RowsOf<RoomFurItem>("Content/Scroll/Viewport/Content/Item");

    /// <summary>
    /// Null until it is assigned, despite its type, so set it before anything reads the room.
    /// </summary>
    public RoomData RoomData { get; set; } = null!;

    /// <summary>
    /// Starts at 0, so a fresh view already points at the first index.
    /// </summary>
    public int SelectFurIndex { get; set; }

    /// <summary>Set for the moment in which a purchase is shown; nothing else can be selected or bought meanwhile.</summary>
    public bool IsBuyFur { get; set; }
}
