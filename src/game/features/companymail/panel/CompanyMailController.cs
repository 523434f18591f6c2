namespace Wexo.Game;

/// <summary>The tenants' comments: the bonus that they earn, a summary whose complaints lead to their cure, and every mail.</summary>
[Feature(SystemEntry.SystemEntry_CompanyMail)]
public sealed partial class CompanyMailController : Controller
{
    /// <summary>The <see cref="tBubble.type"/> of a complaint about a shared room.</summary>
    private const int AboutAPlace = 4;

    private readonly ViewSlot<UICompanyMailView> _view;

    public CompanyMailController() => _view = new(Wire, failed: Exit);

    private static CompanyMailModel Mail => GamePlayer.GetModel<CompanyMailModel>();

    private static RoomModel Rooms => GamePlayer.GetModel<RoomModel>();

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.ShowLocked(InitView);
    }

    public override void OnExited()
    {
        base.OnExited();
        _view.Hide();
    }

    private static void InitIncomeInfo(UICompanyMailView view)
    {
        int percent = Mail.GoodPercent();
        view.txIncome.Text = LanguageUtility.Format(CompanyMailTexts.IncomeBonus, Mail.GetMailAddIncomeRate());
        view.txIncomeDesc.Text = LanguageUtility.Format(CompanyMailTexts.HowToEarn, tGlobal.GetCompanyMailIncomeRate()[0][0]);
        view.txSatisfy.Text = LanguageUtility.Format(CompanyMailTexts.GoodPercent, percent);
        view.progressFill.Width = view.progressBg.Width * percent / 100;
    }

    private static void InitDialogPanel(UICompanyMailView view)
    {
        CompanyMailInfo[] mails = [.. Mail.GetAllMail()];
        view.dialogNull.Active = mails.Length == 0;
        view.dialogScrollRect.Show<CompanyMailDialog>(mails.Length, (row, index) =>
        {
            CompanyMailInfo mail = mails[index];
            tEmployee? writer = Table<tEmployee>.FindItemByID(mail.roleId);
            row.ImgIcon.Sprite = writer is null ? null : view.GetSprite(writer.character_icon);
            row.TxEmployee.Text = writer is null ? "" : LanguageUtility.ToWords(writer.character_name);
            row.TxDialog.Text = LanguageUtility.ToWords(mail.dialogId);
            row.ImgGood.Sprite = view.GetSprite(mail.isGood ? "icon_like" : "icon_low");
        });
    }

    private static void JumpToCure(tBubble complaint)
    {
        if (complaint.field is E_CompanyMailField.SERVICE_BAD or E_CompanyMailField.SURROUNDING_BAD)
        {
            ReportJump(complaint.jump[0]);
            SystemJump.NotifyJump(complaint.jump);
        }
        else if (complaint.field == E_CompanyMailField.FURNITURE_BAD && RoomCategoryOf(complaint) is int category)
        {
            ReportJump(LinkId.Room);
            Rooms.DisplayUnsatisifyRoomTypeMinCost(category);
        }
    }

    private static int? RoomCategoryOf(tBubble complaint) => complaint.type == AboutAPlace
        ? Rooms.GetRoomDataByRoomIndex((int)complaint.turn[0])?.RoomConfig().room_category
        : RoomCategory.Office;

    private static void ReportJump(int linkId) => GameAnalytics.NewBusinessEvent("box_jump", ("linkID", linkId));

    private void Wire(UICompanyMailView view)
    {
        view.closeBtn.OnClick(Exit);
        view.dialogTabBtn.OnClick(() => view.ShowTab(rooms: false));
        view.roomTabBtn.OnClick(() => view.ShowTab(rooms: true));
    }

    private void InitView(UICompanyMailView view)
    {
        // The rooms come first: recounting their wishes may turn complaints into praise.
        InitRoomPanel(view);
        InitIncomeInfo(view);
        InitDialogPanel(view);
        UpdateComments(view);
        view.dialogTabBtn.EmitterPointerClickEvent();
    }

    private void UpdateComments(UICompanyMailView view)
    {
        List<CompanyMailInfo> mails = Mail.GetAllMail();
        int goodCount = mails.Count < CompanyMailModel.MailsForAVerdict ? CommentBoard.Slots : mails.Count(mail => mail.isGood);
        view.txCommentsCount.Text = LanguageUtility.Format(CompanyMailTexts.GoodCount, goodCount);
        view.comments.Show(CommentBoard.Summarise(mails), (slot, line) =>
        {
            slot.SetComment(line);
            slot.BtnClick.OnClick(() => OnCommentClick(line), line.Complaint is null ? Sounds.None : Sounds.Button);
        });
    }

    private void OnCommentClick(CommentBoard.Line line)
    {
        if (!IsOpen || line.Complaint is not { } complaint) return;

        Exit();
        JumpToCure(complaint);
    }
}
