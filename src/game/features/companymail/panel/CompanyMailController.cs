/*
 * Opens the comments panel, fills it from CompanyMailModel and closes it again when a comment
 * leads elsewhere. OnStartup shows the view through _companyMailView, with Wire for its buttons
 * and InitView for its contents. InitView fills the room tab first, then the bonus, the mail list
 * and the summary board. A complaint on the board carries an action chosen by GetFieldJumpAction,
 * which OnCommentClick runs after closing the panel.
 */
namespace Wexo.Game;

/// <summary>The tenants' comments: the bonus that they earn, a summary whose complaints lead to their cure, and every mail.</summary>
[Feature(SystemEntry.SystemEntry_CompanyMail)]
public sealed partial class CompanyMailController : Controller
{
    /// <summary>The <see cref="tBubble.type"/> of a complaint about a shared room.</summary>
    private const int AboutAPlace = 4;

    /// <summary>
    /// Text ids for LanguageUtility. Several of these numbers also stand in CompanyMailTexts, so
    /// renumbering a text has to reach both.
    /// </summary>
    private const uint _incomeAddLanId = 1951;
    private const uint _incomeDescLanId = 1952;
    private const uint _goodProgressLanId = 1953;
    private const uint _commentsCountLanId = 1954;
    private const uint _tooFewMailsLanId = 1955;
    private const uint _companySettleLanId = 1959;
    private const uint _rentLanId = 1960;
    private const uint _satisfyProgressLanId = 1961;
    private const uint _expLanId = 1962;
    private const uint _offerLanId = 1964;
    private const uint _goodLanId = CommonTexts.Happy;
    private const uint _badLanId = CommonTexts.Upset;

    private static readonly Vector2 _dialogItemSize = new(500, 120);
    private static readonly Vector2 _roomItemSize = new(550, 140);
    private static readonly Color _goodCommentColor = new(0.98f, 0.91f, 0.57f);
    private static readonly Color _badCommentColor = new(0.98f, 0.64f, 0.57f);
    private static readonly Color _goodCommentTxColor = new(0.26f, 0.53f, 0.22f);
    private static readonly Color _badCommentTxColor = new(0.64f, 0.15f, 0.1f);

    private readonly ViewSlot<UICompanyMailView> _companyMailView;

    /// <summary>
    /// Exit is the failure callback, so the controller does not stay open without its view.
    /// </summary>
    public CompanyMailController() => _companyMailView = new(Wire, failed: Exit);

    private static CompanyMailModel _companyMailModel => GamePlayer.GetModel<CompanyMailModel>();

    private static RoomModel _roomModel => GamePlayer.GetModel<RoomModel>();

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _companyMailView.ShowLocked(InitView);
    }

    public override void OnExited()
    {
        base.OnExited();
        _companyMailView.Hide();
    }

    /// <summary>
    /// The bar shows the real share of praise even while there are too few mails for a verdict:
    /// with 2 good mails out of 5 it stands at 40, while the bonus is worked out from 100.
    /// </summary>
    private static void InitIncomeInfo(UICompanyMailView view)
    {
        int percent = _companyMailModel.GoodPercent();
        view.txIncome.Text = LanguageUtility.Format(_incomeAddLanId, _companyMailModel.GetMailAddIncomeRate());
        // Until there are mails enough for a verdict the bonus is the top one whatever the praise, so the line says why.
        view.txIncomeDesc.Text = _companyMailModel.GetAllMail().Count < CompanyMailModel.MailsForAVerdict
            ? LanguageUtility.Format(_tooFewMailsLanId, CompanyMailModel.MailsForAVerdict)
            : LanguageUtility.Format(_incomeDescLanId, tGlobal.GetCompanyMailIncomeRate()[0][0]);
        view.txSatisfy.Text = LanguageUtility.Format(_goodProgressLanId, percent);
        // Multiplies before dividing, because percent / 100 on its own is an integer division and
        // gives 0 for anything below 100. A bar 200 wide at 40 percent gets a fill of 80.
        view.progressFill.Width = view.progressBg.Width * percent / 100;
    }

    private static void InitDialogPanel(UICompanyMailView view)
    {
        // The rows read from a copy. EnqueueMail inserts at the front and may drop the last mail,
        // which would shift the indexes under a list already on screen.
        CompanyMailInfo[] mails = [.. _companyMailModel.GetAllMail()];
        view.dialogNull.Active = mails.Length == 0;
        view.dialogScrollRect.SetItemSizeFunc(_ => _dialogItemSize);
        view.dialogScrollRect.Show<CompanyMailDialog>(mails.Length, (row, index) =>
        {
            CompanyMailInfo mail = mails[index];
            // A mail whose writer is not in the table still gets its row, with no icon and an
            // empty name.
            tEmployee? writer = Table<tEmployee>.FindItemByID(mail.roleId);
            row.ImgIcon.Sprite = writer is null ? null : view.GetSprite(writer.character_icon);
            row.TxEmployee.Text = writer is null ? "" : LanguageUtility.ToWords(writer.character_name);
            row.TxDialog.Text = LanguageUtility.ToWords(mail.dialogId);
            row.ImgGood.Sprite = view.GetSprite(mail.isGood ? "icon_like" : "icon_low");
        });
    }

    /// <summary>Where a complaint leads to its cure; null for praise.</summary>
    private static Action? GetFieldJumpAction(tBubble row) => row.field switch
    {
        E_CompanyMailField.E_CompanyMailField_SERVICE_BAD or E_CompanyMailField.E_CompanyMailField_SURROUNDING_BAD => () => JumpByLink(row),
        E_CompanyMailField.E_CompanyMailField_FURNITURE_BAD => () => JumpToCheapestWish(row),
        _ => null,
    };

    /// <summary>
    /// Needs at least one entry in jump: the first is reported as the link id, and the whole array
    /// is passed on.
    /// </summary>
    private static void JumpByLink(tBubble row)
    {
        ReportJump(row.jump[0]);
        SystemJump.NotifyJump(row.jump);
    }

    /// <summary>
    /// Without a room category it neither reports nor jumps; the panel has already been closed by
    /// then.
    /// </summary>
    private static void JumpToCheapestWish(tBubble row)
    {
        if (RoomCategoryOf(row) is not int category) return;
        ReportJump(LinkId.Room);
        _roomModel.DisplayUnsatisifyRoomTypeMinCost(category);
    }

    /// <summary>
    /// A complaint about a shared room takes its category from the first room index in turn, and
    /// gives null if that room has no data. Any other complaint counts as one about an office.
    /// </summary>
    private static int? RoomCategoryOf(tBubble complaint) => complaint.type == AboutAPlace
        ? _roomModel.GetRoomDataByRoomIndex((int)complaint.turn[0])?.RoomConfig().room_category
        : RoomCategory.Office;

    private static void ReportJump(int linkId) => GameAnalytics.NewBusinessEvent("box_jump", ("linkID", linkId));

    /// <summary>
    /// The dialog tab's handler must be in place before InitView runs, since that ends by pressing
    /// the tab.
    /// </summary>
    private void Wire(UICompanyMailView view)
    {
        view.closeBtn.OnClick(Exit);
        view.dialogTabBtn.OnClick(() => view.ShowTab(rooms: false));
        view.roomTabBtn.OnClick(() => view.ShowTab(rooms: true));
    }

    private void InitView(UICompanyMailView view)
    {
        // Recounting the wishes may turn complaints into praise, so every figure is read after it, from the same mail.
        InitRoomPanel(view);
        InitIncomeInfo(view);
        InitDialogPanel(view);
        UpdateComments(view);
        // The press runs ShowTab, which hides the room panel that InitRoomPanel switched on and
        // colours both tabs.
        view.dialogTabBtn.EmitterPointerClickEvent();
    }

    private void UpdateComments(UICompanyMailView view)
    {
        List<CompanyMailInfo> mails = _companyMailModel.GetAllMail();
        view.txCommentsCount.Text = LanguageUtility.Format(_commentsCountLanId, mails.Count(mail => mail.isGood));
        // Summarised once for both calls below, because the wording is picked at random and a
        // second call could give other texts. There are at most CommentBoard.Slots lines, which is
        // what the board holds.
        List<CommentBoard.Line> lines = CommentBoard.Summarise(mails);
        view.comments.Show(lines, SetComment);
        view.FitBoard(lines.Count);
    }

    /// <summary>
    /// The absence of a Complaint marks praise, which gets the good colours, no jump and no click
    /// sound.
    /// </summary>
    private void SetComment(CommentSlot slot, CommentBoard.Line line)
    {
        bool isGood = line.Complaint is null;
        slot.SetComment(line, isGood ? _goodCommentColor : _badCommentColor, isGood ? _goodCommentTxColor : _badCommentTxColor);
        Action? jump = line.Complaint is { } complaint ? GetFieldJumpAction(complaint) : null;
        slot.BtnClick.OnClick(() => OnCommentClick(jump), jump is null ? Sounds.None : Sounds.Button);
    }

    private void OnCommentClick(Action? jump)
    {
        // A line without a jump leaves the panel open.
        if (!IsOpen || jump is null) return;

        // Closes first, so that the jump does not start beneath this panel. The action holds only
        // the table row and needs nothing from the view.
        Exit();
        jump();
    }
}
