/*
 * Gives typed access to the nodes of the pet screen and holds what is currently picked on it. Node
 * and row properties resolve on first read and keep the result in their backing field, so a path
 * that no longer matches the node tree shows up only when its property is read. The settable
 * properties at the end are plain state: the pet on show and the picks for feeding, placing and
 * replacing. Setting them redraws nothing, so whoever changes one must also update the nodes that
 * depend on it.
 */
namespace Wexo.Game;

/// <summary>One pet at home: its fullness, snacks, finds, name and place.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PET_INTERACT_VIEW, Atlases = ["Shop", "IconBig"])]
public sealed class UIPetInteractView : FadingView, IPetGauges
{
    /// <summary>
    /// List indexes start at 0, so -1 can stand for no choice without colliding with the first
    /// snack.
    /// </summary>
    public const int NoSnack = -1;

    public TextureImage RawImgBg => field ??= At<TextureImage>("RawImage");
    public Node ObjContent => field ??= At("Content");
    /// <summary>
    /// Found beside Content and not below it, so switching Content off does not take this node with
    /// it.
    /// </summary>
    public Node ObjFeedEft => field ??= At("pet_feed01");
    public EventAdaptor BtnClose => field ??= Button("Content/Bottom/BtnClose");
    public EventAdaptor BtnHelp => field ??= Button("Content/Bottom/BtnHelp");
    public Node ObjHelp => field ??= At("Content/ObjHelp");
    public EventAdaptor BtnLeft => field ??= Button("Content/Bottom/BtnLeft");
    public EventAdaptor BtnRight => field ??= Button("Content/Bottom/BtnRight");
    public Label TmpName => field ??= Text("Content/Bottom/TmpName");
    public Slider SliderHunger => field ??= At<Slider>("Content/Bottom/SliderHunger");
    public Label TmpHungerFill => field ??= Text("Content/Bottom/SliderHunger/TmpHungerFill");
    public Label TmpIncome => field ??= Text("Content/Bottom/TmpIncome");
    public Image ImgIncome => field ??= Picture("Content/Bottom/TmpIncome/ImgIncome");
    public Image ImgIcon => field ??= Picture("Content/Bottom/ImgIcon");
    /// <summary>
    /// Sits on the same node as ImgIcon, so the picture and its animation are shown, hidden and
    /// moved together.
    /// </summary>
    public Animator Animator => field ??= At<Animator>("Content/Bottom/ImgIcon");

    public Node ObjAwardItem => field ??= At("Content/Bottom/ObjState/Layout/Item");
    /// <summary>
    /// Built on the template node ObjAwardItem, so the first read of this list resolves that node
    /// as well.
    /// </summary>
    public Rows<IngredientAwardItem> ListAwardItem => field ??= new(ObjAwardItem);
    public Node AwardLockPanel => field ??= At("Content/Bottom/ObjState/LockPanel");
    public EventAdaptor BtnAward => field ??= Button("Content/Bottom/ObjState/BtnAward");
    public Label TmpTitle => field ??= Text("Content/Bottom/ObjState/TmpTitle");
    public Label TmpEmpty => field ??= Text("Content/Bottom/ObjState/TmpEmpty");

    public Rows<SnackItemInfo> ListSnackItem => field ??= RowsOf<SnackItemInfo>("Content/Bottom/ObjItems/Item");
    public Image ImgIconSnack => field ??= Picture("Content/Bottom/ObjSnack/Image/ImgIconSnack");
    public Label TmpSnackName => field ??= Text("Content/Bottom/ObjSnack/TmpSnackName");
    public Label TmpSnackDesc => field ??= Text("Content/Bottom/ObjSnack/TmpSnackDesc");
    public Label TmpHungerAdd => field ??= Text("Content/Bottom/ObjSnack/TmpHungerAdd");
    public EventAdaptor BtnFeed => field ??= Button("Content/Bottom/ObjSnack/BtnFeed");
    public EventAdaptor BtnShop => field ??= Button("Content/Bottom/ObjSnack/BtnShop");
    public SnackFeedChoose SnackFeedChoose => field ??= Block<SnackFeedChoose>("Content/SnackFeedChoose");

    public EventAdaptor BtnPetName => field ??= Button("Content/Bottom/TmpName/BtnPetName");
    public Node ObjName => field ??= At("Content/ObjName");
    public TextField InputField => field ??= At<TextField>("Content/ObjName/Content/InputField");
    public EventAdaptor BtnCancel => field ??= Button("Content/ObjName/Content/BtnCancel");
    public EventAdaptor BtnSure => field ??= Button("Content/ObjName/Content/BtnSure");

    public EventAdaptor BtnState => field ??= Button("Content/Bottom/TmpName/BtnState");
    public Label TmpState => field ??= Text("Content/Bottom/TmpName/BtnState/TmpState");
    /// <summary>
    /// The panel's root is fetched as a button, so a tap on the root can be handled apart from
    /// BtnStoreClose and BtnSettleSure, which lie deeper under its Content.
    /// </summary>
    public EventAdaptor ObjStore => field ??= Button("Content/ObjStore");
    public EventAdaptor BtnStoreClose => field ??= Button("Content/ObjStore/Content/BtnClose");
    public EventAdaptor BtnSettleSure => field ??= Button("Content/ObjStore/Content/BtnSure");
    public Node ObjStoreItem => field ??= At("Content/ObjStore/Content/Stores/Item");
    public Rows<SettleStoreItem> ListStoreItem => field ??= new(ObjStoreItem);
    public EventAdaptor ObjReplace => field ??= Button("Content/ObjReplace");
    public EventAdaptor BtnReplaceSure => field ??= Button("Content/ObjReplace/Content/BtnSure");
    public Node ObjOriginReplaceItem => field ??= At("Content/ObjReplace/Content/Pets/Item");
    public Rows<ReplacePetItem> ListReplacePetItem => field ??= new(ObjOriginReplaceItem);

    /// <summary>
    /// Null until a pet has been assigned, so readers must allow for that.
    /// </summary>
    public PetInfo? petInfo { get; set; }

    /// <summary>The shown pet's place among the owned ones.</summary>
    public int Index { get; set; }

    /// <summary>
    /// Set explicitly because the default of an int, 0, would mean that the first snack is already
    /// chosen.
    /// </summary>
    public int SelectSnackIndex { get; set; } = NoSnack;

    public uint SelectStoreId { get; set; }

    public uint SelectReplacePetId { get; set; }

    /// <summary>
    /// Goes with SelectReplacePetId: the two describe one replacement and need to be changed
    /// together.
    /// </summary>
    public uint SelectReplacePosId { get; set; }
}
