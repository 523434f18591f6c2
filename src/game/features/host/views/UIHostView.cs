/*
 * Maps the main screen's node tree to typed properties, so that other code can fill and wire it
 * without knowing the paths. Each property looks its node or component up on first read and keeps
 * the result in its backing field, so nothing is searched for until it is needed. Several
 * properties may share one path and give different components of the same node, so hiding that
 * node affects them together. The view keeps no game state; its callers decide what is visible and
 * what the labels say.
 */
namespace Wexo.Game;

/// <summary>The main screen: bars and buttons around the edge of the tower.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_HOST_VIEW, Layer = eUILayerType.Default, Atlases = ["IconBig"])]
public sealed class UIHostView : View
{
    /// <summary>
    /// Taken from the root with no path, so it belongs to the whole screen and not to one of the
    /// bars.
    /// </summary>
    public FadeGroup Fade => field ??= Root.At<FadeGroup>();

    // The top bar
    public Node TransStar => field ??= At("Content/Top/Star");
    /// <summary>
    /// Star is one node read in three ways: TransStar is the node, BtnStar its button and ImgStar
    /// its picture. Hiding TransStar takes the button, the label and the red dot with it.
    /// </summary>
    public EventAdaptor BtnStar => field ??= Button("Content/Top/Star");
    public Image ImgStar => field ??= Picture("Content/Top/Star");
    public Label TmpStar => field ??= Text("Content/Top/Star/TmpStar");
    public Node RedDotStar => field ??= At("Content/Top/Star/RedPoint");
    /// <summary>
    /// An index here is a position among the children of StarLvl, so adding or reordering nodes
    /// there changes which one an index means.
    /// </summary>
    public IReadOnlyList<Node> ListStarLvl => field ??= At("Content/Top/Star/StarLvl").Children;
    public Node TransCash => field ??= At("Content/Top/CashBg/Cash");
    public Label TmpCash => field ??= Text("Content/Top/CashBg/Cash/TmpCash");
    public Label TmpIncome => field ??= Text("Content/Top/CashBg/Cash/TmpIncome");
    public Node ObjCashMax => field ??= At("Content/Top/CashBg/Cash/Max");
    public Node TransDiamond => field ??= At("Content/Top/DiamondBg/Diamond");
    public Label TmpDiamond => field ??= Text("Content/Top/DiamondBg/Diamond/TmpDiamond");
    /// <summary>
    /// This button stands beside Diamond and not inside it, so hiding TransDiamond leaves it up.
    /// BtnPower, by contrast, is a child of Power and goes with it.
    /// </summary>
    public EventAdaptor BtnDiamond => field ??= Button("Content/Top/DiamondBg/BtnDiamond");
    public Label TmpPower => field ??= Text("Content/Top/PowerBg/Power/TmpPower");
    public Slider SliderPower => field ??= At<Slider>("Content/Top/PowerBg/Power/Slider");
    public EventAdaptor BtnPower => field ??= Button("Content/Top/PowerBg/Power/BtnPower");

    // The breakdown of a rent tick
    public Node ObjCashTips => field ??= At("Content/Top/CashBg/Cash/CashTips");
    /// <summary>
    /// The node is spelt TmpCashTipNum, without the property's second s; the path has to follow the
    /// node.
    /// </summary>
    public Label TmpCashTipsNum => field ??= Text("Content/Top/CashBg/Cash/CashTips/TmpCashTipNum");
    public Label TmpBuildingNum => field ??= Text("Content/Top/CashBg/Cash/CashTips/Layout/ObjBuilding/TmpNum");
    /// <summary>
    /// In spite of its name this is the ObjPet line of the breakdown, the parent of TmpPetNum, so
    /// hiding it hides that number too.
    /// </summary>
    public Node ObjMail => field ??= At("Content/Top/CashBg/Cash/CashTips/Layout/ObjPet");
    public Label TmpPetNum => field ??= Text("Content/Top/CashBg/Cash/CashTips/Layout/ObjPet/TmpNum");
    public Node ObjOriginManagerItem => field ??= At("Content/Top/CashBg/Cash/CashTips/Layout/ObjManager");
    /// <summary>
    /// Built on the ObjManager node, so the first read resolves ObjOriginManagerItem as well. Each
    /// row is a UIHostManangerItem with its own id, income and icon.
    /// </summary>
    public Rows<UIHostManangerItem> ListHostManagerItem => field ??= new(ObjOriginManagerItem);

    // The clock, the upper right column and the incidents
    public Node middle => field ??= At("Content/Mid");
    /// <summary>
    /// The day and night icons are siblings: showing one does not hide the other, so a change of
    /// time has to switch both.
    /// </summary>
    public Node ImgDay => field ??= At("Content/Mid/CurrTimeFrame/icon_day");
    public Node ImgNight => field ??= At("Content/Mid/CurrTimeFrame/icon_night");
    public Label TimeTxt => field ??= Text("Content/Mid/CurrTimeFrame/gameTimeTxt");
    public EventAdaptor BtnNotSaved => field ??= Button("Content/Mid/NotSaved");
    public EventAdaptor btnSetting => field ??= Button("Content/Mid/SettingBtn");
    public EventAdaptor BtnGiftCenter => field ??= Button("Content/Mid/BtnGiftCenter");
    /// <summary>
    /// The red dots of this column are children of their buttons. They vanish with the button, but
    /// while it is up they have to be switched separately.
    /// </summary>
    public Image GiftCenterRD => field ??= Picture("Content/Mid/BtnGiftCenter/RedPoint");
    public EventAdaptor btnSignIn => field ??= Button("Content/Mid/BtnSignIn");
    public Image SignInRD => field ??= Picture("Content/Mid/BtnSignIn/RedPoint");
    public EventAdaptor btnQuiz => field ??= Button("Content/Mid/BtnQuiz");
    public EventAdaptor BtnPiggy => field ??= Button("Content/Mid/BtnPiggy");
    public Slider SliderPiggy => field ??= At<Slider>("Content/Mid/BtnPiggy/sld_Piggy");
    /// <summary>
    /// The label lies inside the slider's Fill Area, so it cannot be seen while SliderPiggy is
    /// hidden.
    /// </summary>
    public Label TmpPiggy => field ??= Text("Content/Mid/BtnPiggy/sld_Piggy/Fill Area/tx_Piggy");
    public EventAdaptor BtnTrial => field ??= Button("Content/Mid/BtnTrial");
    public Image BtnTrialRedDot => field ??= Picture("Content/Mid/BtnTrial/RedPoint");
    public LineLayout ShopList => field ??= At<LineLayout>("Content/Mid/ShopList");
    public EventAdaptor BtnGroup => field ??= Button("Content/Mid/ShopList/BtnGroup");
    public Image BtnGroupRedDot => field ??= Picture("Content/Mid/ShopList/BtnGroup/RedPoint");
    /// <summary>
    /// Made from the single Item node under StaffEvent. A row counts as free while it is hidden, so
    /// the rows in existence may outnumber the incidents being announced.
    /// </summary>
    public Rows<HostStfEveInfo> ListItemStfEveInfo => field ??= RowsOf<HostStfEveInfo>("Content/Mid/StaffEvent/Item");

    // The left column
    public Node goMenu => field ??= At("Content/goMenu");
    public Node eventArea => field ??= At("Content/goMenu/EventArea");
    /// <summary>
    /// The animator, the layout and the plain node eventArea are all on EventArea, the parent of
    /// this column's buttons, so what is done to one of the three bears on the whole column.
    /// </summary>
    public Animator areaAnim => field ??= At<Animator>("Content/goMenu/EventArea");
    public LineLayout verticalLayoutGroup => field ??= At<LineLayout>("Content/goMenu/EventArea");
    public EventAdaptor btnSkipNight => field ??= Button("Content/goMenu/EventArea/SkipNightHint");
    public EventAdaptor btnOffLine => field ??= Button("Content/goMenu/EventArea/OffLineReward");
    public EventAdaptor btnMeeting => field ??= Button("Content/goMenu/EventArea/BtnMeeting");
    public EventAdaptor BtnMallPositive => field ??= Button("Content/goMenu/EventArea/BtnMallPositive");
    public EventAdaptor BtnMallNegative => field ??= Button("Content/goMenu/EventArea/BtnMallNegative");
    public EventAdaptor btnTreeHole => field ??= Button("Content/goMenu/EventArea/treeHole");

    // The bottom row
    public Node bottom => field ??= At("Content/Bottom");
    public EventAdaptor BtnShop => field ??= Button("Content/Bottom/BtnShop");
    public Image ShopRP => field ??= Picture("Content/Bottom/BtnShop/RedPoint");
    public EventAdaptor BtnCompany => field ??= Button("Content/Bottom/BtnCompany");
    public Image CompanyRP => field ??= Picture("Content/Bottom/BtnCompany/RedPoint");
    public EventAdaptor BtnCompose => field ??= Button("Content/Bottom/BtnCompose");
    public Image ComposeRD => field ??= Picture("Content/Bottom/BtnCompose/RedPoint");
    public EventAdaptor BtnPhone => field ??= Button("Content/Bottom/BtnPhone");
    public Image PhoneRP => field ??= Picture("Content/Bottom/BtnPhone/RedPoint");
    /// <summary>
    /// Shares its path with PhoneRP: the badge and its count are one node, and hiding the badge
    /// hides the number.
    /// </summary>
    public Label TmpPhoneCount => field ??= Text("Content/Bottom/BtnPhone/RedPoint");
    public EventAdaptor BtnSpeedUp => field ??= Button("Content/Bottom/BtnSpeedUp");
    /// <summary>
    /// An Image and not a Slider, in spite of its name, so the gauge has no slider value to set and
    /// is driven through the picture.
    /// </summary>
    public Image SliderSpeedUp => field ??= Picture("Content/Bottom/BtnSpeedUp/Slider_SpeedUp");
    public Node ObjEftSpeedUp => field ??= At("Content/Bottom/BtnSpeedUp/UI_speedup");

    // The task strip
    public EventAdaptor BtnTask => field ??= Button("Content/Bottom/BtnTask/Btn");
    /// <summary>
    /// Stands beside TransMainTask and not under it, so hiding the task strip leaves this dot as it
    /// was.
    /// </summary>
    public Image TaskRP => field ??= Picture("Content/Bottom/BtnTask/RedPoint");
    public Node TransMainTask => field ??= At("Content/Bottom/BtnTask/TransMainTask");
    /// <summary>
    /// TransMainTask, TransMainTaskImg and MainTaskLayout are the node, the picture and the layout
    /// of one object.
    /// </summary>
    public Image TransMainTaskImg => field ??= Picture("Content/Bottom/BtnTask/TransMainTask");
    public LineLayout MainTaskLayout => field ??= At<LineLayout>("Content/Bottom/BtnTask/TransMainTask");
    public Slider MainTaskProgress => field ??= At<Slider>("Content/Bottom/BtnTask/TransMainTask/Progress");
    public Node MainTaskCard => field ??= At("Content/Bottom/BtnTask/TransMainTask/Card");
    public Label TxTaskDesc => field ??= Text("Content/Bottom/BtnTask/TransMainTask/TxTaskDesc");
    /// <summary>
    /// The icon hangs under the description label, so it goes wherever TxTaskDesc goes and
    /// disappears with it.
    /// </summary>
    public Image MainTaskImgIcon => field ??= Picture("Content/Bottom/BtnTask/TransMainTask/TxTaskDesc/ImgIcon");
    public Label TxGet => field ??= Text("Content/Bottom/BtnTask/TransMainTask/TxGet");

    // The lower right column
    public EventAdaptor BtnCompanyMail => field ??= Button("Content/Bottom/BtnCompanyMail");
    public Image ImgCompanyMailFace => field ??= Picture("Content/Bottom/BtnCompanyMail/ImgFace");
    public Image ImgCompanyMailCommentBg => field ??= Picture("Content/Bottom/BtnCompanyMail/ImgCommentBg");
    /// <summary>
    /// The words are inside the comment's background, so hiding ImgCompanyMailCommentBg is enough
    /// to remove both.
    /// </summary>
    public LanguageText TxCompanyMailComment => field ??= At<LanguageText>("Content/Bottom/BtnCompanyMail/ImgCommentBg/Text");
    /// <summary>
    /// Holds the achievement, daily advert and map buttons. BtnCompanyMail, ObjStair and BtnRecord
    /// are its siblings under Bottom, so they stay when this menu is hidden.
    /// </summary>
    public Node menuRoot => field ??= At("Content/Bottom/Menu");
    public EventAdaptor BtnAchieve => field ??= Button("Content/Bottom/Menu/BtnAchieve");
    public Image AchieveRD => field ??= Picture("Content/Bottom/Menu/BtnAchieve/RedPoint");
    public EventAdaptor BtnDailyAd => field ??= Button("Content/Bottom/Menu/BtnDailyAd");
    public Image DailyAdRD => field ??= Picture("Content/Bottom/Menu/BtnDailyAd/RedPoint");
    public EventAdaptor BtnMap => field ??= Button("Content/Bottom/Menu/BtnMap");
    public Node BtnMapGuide => field ??= At("Content/Bottom/Menu/BtnMap/E_G_Hand");
    public Image MapRedDot => field ??= Picture("Content/Bottom/Menu/BtnMap/RedPoint");
    public Node ObjStair => field ??= At("Content/Bottom/ObjStair");
    public EventAdaptor BtnUp => field ??= Button("Content/Bottom/ObjStair/BtnUp");
    public EventAdaptor BtnDown => field ??= Button("Content/Bottom/ObjStair/BtnDown");
    public Label TmpFloor => field ??= Text("Content/Bottom/ObjStair/TmpFloor");
    public EventAdaptor BtnRecord => field ??= Button("Content/Bottom/BtnRecord");

    // Away from the tower
    public EventAdaptor btnReturn => field ??= Button("Content/BtnReturn");
    /// <summary>
    /// Contains its own up, down and floorNum, separate from the ObjStair set in the bottom row.
    /// BtnReturn lies outside it and has to be shown or hidden on its own.
    /// </summary>
    public Node houseUI => field ??= At("Content/HouseUI");
    public EventAdaptor btnFloorUp => field ??= Button("Content/HouseUI/up");
    public EventAdaptor btnFloorDown => field ??= Button("Content/HouseUI/down");
    public Label floorNum => field ??= Text("Content/HouseUI/floorNum");

    // Seldom seen
    public EventAdaptor BtnGM => field ??= Button("Content/BtnGM");
    public Node helpInfo_reputation => field ??= At("Content/HelpInfo_reputation");
    public LanguageText helpInfoDesc => field ??= At<LanguageText>("Content/HelpInfo_reputation/desc");

    /// <summary>
    /// The callback reports that the show is over. With no opening animation it is called at once;
    /// an override that left it out would leave the show unfinished.
    /// </summary>
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
