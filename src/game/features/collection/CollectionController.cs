/*
 * Opens the collection book's cover or its pages and keeps their red dots in step with the awards
 * that wait. OnStartup first gathers the grades with an unclaimed settle award into one shared
 * set, then opens the view that the start-up parameter asks for. Award events rebuild that set and
 * redraw the dots on the cover and on the grade tabs, which read the set and do not look at the
 * companies themselves. The refresh methods check that their view is there, because events can
 * arrive while it is not.
 */
namespace Wexo.Game;

/// <summary>The collection book: every company and employee, which of them the player has, and the awards for signing them.</summary>
[Feature(SystemEntry.SystemEntry_Collection)]
public sealed partial class CollectionController : Controller
{
    /// <summary>The start-up parameter that opens the cover.</summary>
    public const int OpenCover = 1;

    /// <summary>The start-up parameter that opens the page named by <see cref="Link"/>.</summary>
    public const int OpenBook = 2;

    public const int CompanyPage = 1;
    public const int EmployeePage = 2;


    /// <summary>The grades in which a settle award waits.</summary>
    private readonly HashSet<int> _tempAwardQualityList = [];

    private readonly ViewSlot<UICollectTableView> _uICollectTableView;
    private readonly ViewSlot<UICollectionCompanyView> _uICollectionCompanyView;
    private readonly ViewSlot<UICompanyDetailView> _uICompanyDetailView;
    private readonly ViewSlot<UIEmployeeDetailView> _uIEmployeeDetailView;
    private readonly ViewSlot<UIEmployeeTipView> _uIEmployeeTipView;
    private readonly ViewSlot<UIGiftSendView> _uIGiftSendView;

    public CollectionController()
    {
        // If the cover or the book fails to load, the controller exits; the four cards get no such
        // handler, so their failure does not close the book from here.
        _uICollectTableView = new(WireCover, failed: Exit);
        _uICollectionCompanyView = new(WireBook, failed: Exit);
        _uICompanyDetailView = new(WireCompanyDetail);
        _uIEmployeeDetailView = new(WireEmployeeDetail);
        _uIEmployeeTipView = new(WireEmployeeTip);
        _uIGiftSendView = new(WireGiftSend);
    }

    /// <summary>The jump that opens the book, [link, page]; the next display uses it up.</summary>
    public static int[]? Link { get; set; }

    private static CompanyModel Companies => GamePlayer.GetModel<CompanyModel>();

    public override void OnRegisterPersistentEvent()
    {
        base.OnRegisterPersistentEvent();
        EventEmitter.Register<RefreshCompanySettleAwardEvent>(OnRefreshCompanySettleAwardEvent);
        EventEmitter.Register<EmployeeTipEvent>(OnEmployeeTipEvent);
        EventEmitter.Register<EmployeeDetailEvent>(OnEmployeeDetailEvent);
        EventEmitter.Register<TreeChatFinishEvent>(OnTreeChatFinishEvent);
        EventEmitter.Register<RefreshEmployeeRedDotEvent>(OnRefreshEmployeeRedDotEvent);
        EventEmitter.Register<GiftSendViewEvent>(OnGiftSendViewEvent);

        // What the cover counts can change under it: a manager recruited from the roster or the shop opened over it, a company or an
        // employee unlocked, a task that opens an entry.
        EventEmitter.Register<RefreshPEDetailEvent>(RefreshCover);
        EventEmitter.Register<CompanyUnlock>(RefreshCover);
        EventEmitter.Register<EmployeeUnlock>(RefreshCover);
        EventEmitter.Register<TaskFinishEvent>(RefreshCover);
    }

    /// <summary>
    /// The grades are gathered before a view is created, so the set is filled by then. A parameter
    /// other than OpenBook or OpenCover opens nothing.
    /// </summary>
    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        RefreshCompamyRedDot();
        if (startupParam == OpenBook) CreateCollectCompanyView();
        else if (startupParam == OpenCover) CreateCollectTable();
    }

    public override void OnExited()
    {
        base.OnExited();
        _uICollectionCompanyView.Hide();
        _uICompanyDetailView.Hide();
        ReleaseLogo();
        _uICollectTableView.Hide();
    }

    /// <summary>
    /// A settle time of 0 means not collected yet, so no award waits, whatever the claimed flag
    /// says.
    /// </summary>
    private static bool HasAwardWaiting(EnterpriseData company) => company.FirstSettleTime != 0 && !company.SettleAwardState;

    /// <summary>
    /// Time 0 puts "???" where the date would go.
    /// </summary>
    private static string CollectedOn(long time) =>
        LanguageUtility.Format(CollectionTexts.CollectedOn, time == 0 ? CollectionTexts.Unknown : time.ToStringAsDateTime(DisaplyString.DateFormat));

    /// <summary>
    /// Rebuilds the set from nothing, since removing a single grade would be wrong while another
    /// company of it still waits: with two unclaimed companies in grade 3, claiming one leaves 3 in
    /// the set.
    /// </summary>
    private void RefreshCompamyRedDot()
    {
        var waiting = Companies.Data.DicCompanyData.Values.Where(HasAwardWaiting);
        _tempAwardQualityList.Clear();
        _tempAwardQualityList.UnionWith(waiting.Select(company => company.Config().company_quality));
        RefreshTableRedDot();
        RefreshCompanyTabRedDot();
    }

    private void RefreshTableRedDot()
    {
        if (!_uICollectTableView.IsShown) return;

        foreach (UICollectTableItem entry in _uICollectTableView.View.ListItem)
        {
            // The switch binds tighter than &&, so a locked entry shows no dot whatever its kind.
            // The lock node itself is read as the state, so UICollectTableItem.Show must have set
            // it first. The PE entry falls to the default and gets no dot.
            entry.RedDot.Active = !entry.ObjLock.Active && entry.ECollectTable switch
            {
                ECollectTable.Company => _tempAwardQualityList.Count > 0,
                ECollectTable.Emoloyee => Companies.UpdateEmployeeRedPointState(),
                _ => false,
            };
        }
    }

    private void RefreshCompanyTabRedDot()
    {
        if (!_uICollectionCompanyView.IsShown) return;

        foreach (UICollectCompanyTabItem tab in _uICollectionCompanyView.View.ListTabItem) tab.RedDot.Active = _tempAwardQualityList.Contains((int)tab.Grade);
    }

    /// <summary>
    /// The event's company id is not used; the whole set is rebuilt before the company rows are
    /// updated.
    /// </summary>
    private void OnRefreshCompanySettleAwardEvent()
    {
        RefreshCompamyRedDot();
        if (_uICollectionCompanyView.IsShown) _uICollectionCompanyView.View.LayoutScroll.UpdateData(recalculate: false);
    }

    /// <summary>
    /// Employee awards are not in the grade set, so it stays as it is and the tabs need no refresh.
    /// </summary>
    private void OnRefreshEmployeeRedDotEvent()
    {
        RefreshTableRedDot();
        _uICollectionCompanyView.Loaded?.LayoutEmployeeScroll.UpdateData(recalculate: false);
    }
}
