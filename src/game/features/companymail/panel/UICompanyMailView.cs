/*
 * Gives CompanyMailController the parts of the panel, each looked up by its path on first use and
 * then kept, so a renamed node in the layout must be renamed here too. Beyond that it does two
 * jobs of layout: FitBoard moves the tabs and lists to suit the length of the summary board, and
 * ShowTab switches between the mails and the rooms.
 */
namespace Wexo.Game;

/// <summary>The panel of the tenants' comments.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANY_MAIL_VIEW, Atlases = ["Shop", "CompanyMail", "IconBig"])]
public sealed class UICompanyMailView : View
{
    private static readonly Color ChosenTabText = new(0.52f, 0.33f, 0.14f);
    private static readonly Color RestingTab = new(0.8f, 0.8f, 0.8f);

    // The board holds its lines two to a row, three rows deep; a row is 74 pixels high with 10 below it.
    private const int BoardRows = 3;
    private const float BoardRowPitch = 84;

    /// <summary>
    /// The raise now in force. FitBoard moves things by the difference from it, so repeated calls
    /// do not add up.
    /// </summary>
    private float _raised;

    public EventAdaptor closeBtn => field ??= Button("Content/Toolbar/Btn_Close");
    public EventAdaptor dialogTabBtn => field ??= Button("Content/Btn_DialogTab");
    public EventAdaptor roomTabBtn => field ??= Button("Content/Btn_RoomTab");
    public UIRect progressBg => field ??= At("Content/Satisfy/Img_ProgressBg").Rect;
    public UIRect progressFill => field ??= At("Content/Satisfy/Img_ProgressBg/Img_ProgressFill").Rect;
    public Rows<CommentSlot> comments => field ??= RowsOf<CommentSlot>("Content/Comments/Layout/Comment");
    public Node dialogPanel => field ??= At("Content/Dialog");
    public Node roomPanel => field ??= At("Content/Room");
    public ScrollRectEx dialogScrollRect => field ??= At<ScrollRectEx>("Content/Dialog/Scroll View");
    public Node dialogNull => field ??= At("Content/Dialog/go_null");
    public ScrollRectEx roomScrollRect => field ??= At<ScrollRectEx>("Content/Room/Scroll View");
    public Label txIncome => field ??= Text("Content/Satisfy/Tx_Income");
    public Label txIncomeDesc => field ??= Text("Content/Satisfy/Tx_IncomeDesc");
    public Label txSatisfy => field ??= Text("Content/Satisfy/Img_ProgressBg/Tx_Satisfy");
    public Label txCommentsCount => field ??= Text("Content/Comments/Tx_CommentsCount");

    private Image dialogTabBtnImg => field ??= Picture("Content/Btn_DialogTab");
    private Image roomTabBtnImg => field ??= Picture("Content/Btn_RoomTab");
    private Label txDialogTab => field ??= Text("Content/Btn_DialogTab/Tx_DialogTab");
    private Label txRoomTab => field ??= Text("Content/Btn_RoomTab/Tx_RoomTab");

    /// <summary>
    /// Closes the gap that a board of fewer lines would leave over the tabs: the tabs and the lists rise by the rows that it does not
    /// fill.
    /// </summary>
    public void FitBoard(int lines)
    {
        // Two lines share a row, and an odd one takes a row of its own: 3 lines fill 2 rows and
        // give a raise of 84, 6 lines give 0, and an empty board gives 252.
        float raise = (BoardRows - Math.Min(BoardRows, (lines + 1) / 2)) * BoardRowPitch;
        Vector2 change = new(0, raise - _raised);
        if (change == Vector2.Zero) return;

        _raised = raise;
        // The tabs move as a whole.
        foreach (UIRect tab in (UIRect[])[dialogTabBtn.Node.Rect, roomTabBtn.Node.Rect]) tab.At += change;
        // Only the upper edge of these moves, so they grow taller while their lower edge stays in
        // place.
        foreach (UIRect below in (UIRect[])[At("Content/Tray").Rect, dialogPanel.Rect, roomPanel.Rect]) below.OffsetMax += change;
    }

    /// <summary>
    /// The two calls get opposite flags, so exactly one panel is on afterwards.
    /// </summary>
    public void ShowTab(bool rooms)
    {
        ShowTab(dialogPanel, dialogTabBtnImg, txDialogTab, !rooms);
        ShowTab(roomPanel, roomTabBtnImg, txRoomTab, rooms);
    }

    /// <summary>
    /// Sets the panel and the look of its tab together, so that the highlighted tab matches the
    /// list on show.
    /// </summary>
    private static void ShowTab(Node panel, Image face, Label caption, bool isChosen)
    {
        panel.Active = isChosen;
        face.Color = isChosen ? Color.White : RestingTab;
        caption.Color = isChosen ? ChosenTabText : Color.White;
        caption.Toned = !isChosen;
    }
}
