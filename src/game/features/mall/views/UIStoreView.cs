/*
 * Gives the store window's parts to the code that runs it, and holds no logic of its own. Each
 * part is found by its path at first use and then kept, so the strings have to match the scene's
 * node names. The menu, order and information pages each have a button and a node directly under
 * Content, and the lists on them are built from an Item node. The only values set from outside are
 * CostType and CostNum.
 */
namespace Wexo.Game;

/// <summary>One store of the mall: its menu, its orders, and its level and staff.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_STORE_VIEW)]
public sealed class UIStoreView : FadingView
{
    public static readonly Color unLockMenuColor = Color.Parse("#F0D789");
    public static readonly Color lockMenuColor = Color.Parse("#DFDCD4");
    /// <summary>
    /// This and the next are parsed from the strings of MallColors, so a change there reaches this
    /// window as well.
    /// </summary>
    public static readonly Color totalIncomeNormalColor = Color.Parse(MallColors.PlainText);
    public static readonly Color totalIncomeGreenColor = Color.Parse(MallColors.GainText);
    /// <summary>
    /// Darker than orderProductGreenColor in each channel (72, 91, 42 against 97, ca, 46), as the
    /// red outline is against its own fill.
    /// </summary>
    public static readonly Color orderProductOutlineGreenColor = Color.Parse("#729142");
    public static readonly Color orderProductOutlineRedColor = Color.Parse("#be4733");
    public static readonly Color orderProductGreenColor = Color.Parse("#97ca46");
    public static readonly Color orderProductRedColor = Color.Parse("#ff7059");

    /// <summary>
    /// Each path below starts under this node, so renaming it breaks them all.
    /// </summary>
    public Node ObjContent => field ??= At("Content");
    public TextureImage RawImgBg => field ??= At<TextureImage>("Content/RawImage");
    public Node ObjLock => field ??= At("Content/ObjLock");
    public Node ObjDesk1 => field ??= At("Content/ObjDesk1");
    public Node ObjDesk2 => field ??= At("Content/ObjDesk2");
    public EventAdaptor BtnGo => field ??= Button("Content/BtnGo");

    public Label TmpName => field ??= Text("Content/Top/TmpName");
    public Label TmpTitleLvl => field ??= Text("Content/Top/TmpTitleLvl");
    public Label TmpIncome => field ??= Text("Content/Top/TmpIncome");
    public EventAdaptor BtnClose => field ??= Button("Content/Top/BtnClose");
    public EventAdaptor BtnRight => field ??= Button("Content/Top/BtnRight");

    public EventAdaptor BtnMenu => field ??= Button("Content/BtnMenu");
    public EventAdaptor BtnOrder => field ??= Button("Content/BtnOrder");
    public EventAdaptor BtnInfo => field ??= Button("Content/BtnInfo");
    public Node ObjInfoRedDot => field ??= At("Content/BtnInfo/RedDot");

    public Node ObjMenu => field ??= At("Content/Menu");
    public Rows<StoreMeunItem> ListMenuItem => field ??= RowsOf<StoreMeunItem>("Content/Menu/Scroll/Viewport/Content/Item");

    public Node ObjOrder => field ??= At("Content/Order");
    /// <summary>
    /// A sibling of the pages, not a child of ObjOrder, so hiding the order page leaves it as it
    /// was and it has to be switched by itself.
    /// </summary>
    public Node ObjEmpty => field ??= At("Content/Empty");
    public Animator AnimatorShu => field ??= At<Animator>("Content/ImgShu");
    public ScrollView ScrollOrder => field ??= At<ScrollView>("Content/Order/Scroll");
    public Node ObjOriginContent => field ??= At("Content/Order/Scroll/Viewport/Content/Item");
    /// <summary>
    /// Built from the node above, so both share one lookup; ListMenuItem names its path directly
    /// instead.
    /// </summary>
    public Rows<DisplayContentItem> ListContentItem => field ??= new(ObjOriginContent);
    /// <summary>
    /// Belongs to a second scroll list on the order page, under Display, apart from the one in
    /// ScrollOrder.
    /// </summary>
    public Node ObjOriginDisplay => field ??= At("Content/Order/Display/Scroll/Viewport/Content/Item");
    public Rows<OrderDisplayItem> ListOrderDisplayItem => field ??= new(ObjOriginDisplay);

    public Node ObjInfo => field ??= At("Content/Info");
    public Image ImgStore => field ??= Picture("Content/Info/LvlInfo/ObjStore/ImgStore");
    public Label TmpLvl => field ??= Text("Content/Info/LvlInfo/TmpLvl");
    public Label TmpLvlTip => field ??= Text("Content/Info/LvlInfo/TmpLvlTip");
    public Node ObjTmpLvlMaxTip => field ??= At("Content/Info/LvlInfo/TmpLvlMaxTip");
    public Label TmpAward => field ??= Text("Content/Info/LvlInfo/TmpAward");
    /// <summary>
    /// This figure and the next are children of TmpAward in the scene, so hiding that label's node
    /// hides them too.
    /// </summary>
    public Label TmpAwardStar => field ??= Text("Content/Info/LvlInfo/TmpAward/ImgStar/TmpAwardStar");
    public Label TmpAwardForbes => field ??= Text("Content/Info/LvlInfo/TmpAward/ImgForbes/TmpAwardForbes");
    public Label TmpBuf => field ??= Text("Content/Info/LvlInfo/Layout/TmpBuf");
    public Label TmpCookBuf => field ??= Text("Content/Info/LvlInfo/Layout/TmpCookBuf");
    public Label TmpMenuTip => field ??= Text("Content/Info/LvlInfo/Layout/TmpMenuTip");
    public Node ObjOriginInfoMenuItem => field ??= At("Content/Info/LvlInfo/Layout/Scroll/Viewport/Content/Item");
    public Rows<InfoMenuItem> ListInfoMenuItem => field ??= new(ObjOriginInfoMenuItem);

    public EventAdaptor BtnLvlUp => field ??= Button("Content/Info/LvlInfo/BtnLvlUp");
    public Node LvlUpRedDot => field ??= At("Content/Info/LvlInfo/BtnLvlUp/RedDot");
    /// <summary>
    /// ObjCost, ObjStar and ObjMax are siblings inside the one level button, so showing one does
    /// not hide the others.
    /// </summary>
    public Node LvlUpObjCost => field ??= At("Content/Info/LvlInfo/BtnLvlUp/ObjCost");
    public Image ImgCost => field ??= Picture("Content/Info/LvlInfo/BtnLvlUp/ObjCost/ImgCost");
    public Label TmpCost => field ??= Text("Content/Info/LvlInfo/BtnLvlUp/ObjCost/TmpCost");
    public Node LvlUpObjStar => field ??= At("Content/Info/LvlInfo/BtnLvlUp/ObjStar");
    public Label TmpStar => field ??= Text("Content/Info/LvlInfo/BtnLvlUp/ObjStar/TmpStar");
    public Node LvlUpObjMax => field ??= At("Content/Info/LvlInfo/BtnLvlUp/ObjMax");

    /// <summary>The price of the next level as the information page shows it: item and count.</summary>
    public uint CostType { get; set; }

    /// <summary>
    /// Goes with CostType and has to be set together with it, or the count of one item would be
    /// read as the price in another. Both start at 0.
    /// </summary>
    public uint CostNum { get; set; }

    /// <summary>
    /// Pets and workers have separate Item nodes under the information page's Worker node, so each
    /// list grows from its own.
    /// </summary>
    public Node ObjOriginPetItem => field ??= At("Content/Info/Worker/Pets/Item");
    public Rows<StorePetItem> ListStorePetItem => field ??= new(ObjOriginPetItem);
    public Node ObjOriginWorkerItem => field ??= At("Content/Info/Worker/Workers/Item");
    public Rows<StoreWorkerItem> ListStoreWorkerItem => field ??= new(ObjOriginWorkerItem);
}
