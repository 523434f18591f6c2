/*
 * Gives access to the nodes of a company's card, each found on first use and then kept, and draws
 * the state of its award button. The award nodes are private, so that their combination is set in
 * one place, ShowAward, from two flags.
 */
namespace Wexo.Game;

/// <summary>One company's card in the collection book.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANY_DETAIL_VIEW, Atlases = ["RoomInfo", "Shop", "IconBig", "Collection"])]
public sealed class UICompanyDetailView : View
{
    public Label TmpFirstSettle => field ??= Text("Content/TmpFirstSettle");
    public Image ImgFrame => field ??= Picture("Content/ImgFrame");
    public Image ImgType => field ??= Picture("Content/ImgType");
    public Label TmpType => field ??= Text("Content/TmpType");
    public Label TmpName => field ??= Text("Content/TmpName");
    public Label TmpDesc => field ??= Text("Content/TmpDesc");
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public Image ImgGrade => field ??= Picture("Content/ImgGrade");
    public MarkRow TransCrown => field ??= Block<MarkRow>("Content/Crown");
    public MarkRow TransLvl => field ??= Block<MarkRow>("Content/lvls");
    public ScrollRectEx Scroll => field ??= At<ScrollRectEx>("Content/ObjEmployee/LayoutScroll");
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public Label TmpWay => field ??= Text("Content/TmpWay");
    /// <summary>
    /// Sits on the same node as TmpWay, so hiding that node takes away both the text and the tap.
    /// </summary>
    public EventAdaptor BtnWay => field ??= Button("Content/TmpWay");
    public Node ObjGo => field ??= At("Content/TmpWay/ObjGo");
    public EventAdaptor BtnAward => field ??= Button("Content/BtnAward");

    public uint CompanyId { get; set; }

    private Node ObjClaimable => field ??= At("Content/BtnAward/Claimable");
    private Node ObjClaimed => field ??= At("Content/BtnAward/Claimed");
    private Label TmpAward => field ??= Text("Content/BtnAward/TmpAward");
    private Node ObjAwardLock => field ??= At("Content/BtnAward/ObjLock");

    /// <summary>
    /// Not settled shows the lock and no label; settled and unclaimed shows the claimable mark and
    /// is the one case in which the button works; settled and claimed shows the claimed mark. The
    /// flag isClaimed has no visible effect until hasSettled is true.
    /// </summary>
    public void ShowAward(bool hasSettled, bool isClaimed)
    {
        BtnAward.Enabled = ObjClaimable.Active = hasSettled && !isClaimed;
        ObjClaimed.Active = hasSettled && isClaimed;
        ObjAwardLock.Active = !hasSettled;
        TmpAward.Node.Active = hasSettled;
        TmpAward.Text = LanguageUtility.ToWords(isClaimed ? CollectionTexts.Claimed : CommonTexts.Claim);
    }
}
