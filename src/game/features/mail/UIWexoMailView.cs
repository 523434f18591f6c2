/*
 * Gives the mail app's widgets as properties, each looked up by path on first use and then kept.
 * RootPanel holds the list and its empty state, Go_MailDetails the page of a single mail.
 * WexoMailController fills both and switches their parts on and off.
 */
namespace Wexo.Game;

/// <summary>The mail app: the list of mails, and one mail over it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_WEXOMAIL_VIEW, Atlases = [Atlas, "IconBig"])]
public sealed class UIWexoMailView : PhoneAppView
{
    protected override Node Bar => field ??= At("RootPanel/Bar");

    public ScrollRectEx scrollex_mail => field ??= At<ScrollRectEx>("RootPanel/scrollex_mail");
    public EventAdaptor btn_quit => field ??= Button("RootPanel/btn_quit");
    /// <summary>
    /// Takes the list's place when there are no mails: the controller activates either this or
    /// scrollex_mail, never both.
    /// </summary>
    public Node Img_Null => field ??= At("RootPanel/Img_Null");
    public Node Go_MailDetails => field ??= At("Go_MailDetails");
    public Image img_mailIcon => field ??= Picture("Go_MailDetails/top/img_mailIcon");
    public Label tx_title => field ??= Text("Go_MailDetails/top/tx_title");
    public Label tx_detailTime => field ??= Text("Go_MailDetails/top/tx_time");
    public Label Tx_Content => field ??= Text("Go_MailDetails/Scroll View/Viewport/Content/Tx_Content");
    public Node go_bottom => field ??= At("Go_MailDetails/go_bottom");
    public Rows<RewardItem> go_item => field ??= RowsOf<RewardItem>("Go_MailDetails/go_bottom/Scroll View/Viewport/go_item/item");
    public EventAdaptor Btn_CloseDetails => field ??= Button("Go_MailDetails/Btn_CloseDetails");
    /// <summary>
    /// For an open mail the controller activates one of three buttons: Btn_HyperLink for a link
    /// mail, this one for unclaimed attachments, Btn_Delete otherwise.
    /// </summary>
    public EventAdaptor Btn_DetailsReward => field ??= Button("Go_MailDetails/Btn_DetailsReward");
    public EventAdaptor Btn_Delete => field ??= Button("Go_MailDetails/Btn_Delete");
    public EventAdaptor Btn_HyperLink => field ??= Button("Go_MailDetails/Btn_HyperLink");
}
