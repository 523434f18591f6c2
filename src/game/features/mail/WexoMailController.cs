/*
 * Shows the player's mails and passes reading, claiming and deleting on to WexoMailModel, which
 * holds the list. Fill and CloseDetails lead to RefreshList, which has FillRow dress the rows; a
 * click on a row runs OpenDetails. Claims are answered later, so their result comes back through
 * UpdateMailEvent, which redraws the list and recounts the badges.
 */
namespace Wexo.Game;

/// <summary>The mail app: read a mail, take what it carries, then delete it.</summary>
[Feature(SystemEntry.SystemEntry_WexoMail)]
public sealed class WexoMailController : Controller
{
    /// <summary>
    /// Compared with the template's type, so a mail without a template is never a link mail.
    /// </summary>
    private const int LinkMail = 1;

    private readonly ViewSlot<UIWexoMailView> _view;

    public WexoMailController() => _view = new(Wire, failed: Exit);

    private static WexoMailModel Model => GamePlayer.GetModel<WexoMailModel>();

    public override void OnRegisterPersistentEvent()
    {
        // The event can arrive while the app is closed; RefreshList then does nothing, but the
        // badges are still recounted.
        EventEmitter.Register<UpdateMailEvent>(OnMailsChanged);
        EventEmitter.Register<ShopCheckOrderEvent>(SettleClaims);
    }

    /// <summary>Claims whose answers were lost before the start are granted with the open orders, once the rent is known.</summary>
    private static void SettleClaims()
    {
        if (GamePlayer.MainPlayer is not null) Model.SettleClaims(showRewardWindow: false);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Show(Fill, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _view.Hide();
        PhoneController.RecountBadges();
    }

    /// <summary>
    /// Null when the mail names no template or the table lacks it; title and content then come from
    /// the mail itself.
    /// </summary>
    private static tMail? TemplateOf(WexoMail mail) => mail.template_id == 0 ? null : Table<tMail>.FindItemByID((uint)mail.template_id);

    private static string TitleOf(WexoMail mail) => TemplateOf(mail) is { } row ? LanguageUtility.ToWords(row.title) : mail.title;

    /// <summary>
    /// With attachments only claiming counts: a mail that is read but unclaimed keeps the gift
    /// icon. Without them only reading counts.
    /// </summary>
    private static string IconOf(WexoMail mail) => WexoMailModel.HasAwards(mail) switch
    {
        true when mail.is_receive == 0 => "icon_email_gift",
        false when mail.is_read == 0 => "icon_email_word",
        _ => "icon_email_grey",
    };

    private void Wire(UIWexoMailView view)
    {
        view.btn_quit.OnClick(Exit, Sounds.PanelCloses);
        view.Btn_CloseDetails.OnClick(CloseDetails, Sounds.PanelCloses);
        view.Btn_HyperLink.OnClick(NativeMgr.Current.OpenQQ, Sounds.None);
    }

    private void Fill(UIWexoMailView view)
    {
        // Closing the details also fills the list, which has to happen before it can scroll to its
        // first row.
        CloseDetails();
        if (Model.GetMailCount() > 0) view.scrollex_mail.ScrollTo(0);
    }

    /// <summary>The platform has sent the list, or agreed to a claim: the box and every count of what waits in it follow.</summary>
    private void OnMailsChanged()
    {
        RefreshList();
        PhoneController.RecountBadges();
    }

    private void CloseDetails()
    {
        _view.View.Go_MailDetails.Active = false;
        RefreshList();
    }

    private void RefreshList()
    {
        // The view may be touched only while it is shown, and model events do not wait for that.
        if (!_view.IsShown) return;
        UIWexoMailView view = _view.View;
        view.Img_Null.Active = Model.GetMailCount() == 0;
        view.scrollex_mail.Node.Active = !view.Img_Null.Active;
        view.scrollex_mail.Show<WexoMailRow>(Model.GetMailCount(), FillRow);
    }

    private void FillRow(WexoMailRow row, int index)
    {
        if (Model.GetMailByIndex(index) is not { } mail) return;
        row.Title.Text = TitleOf(mail);
        row.Date.Text = mail.create_time.ToStringAsDateTime(DisaplyString.DateFormat);
        // A valid_time of 0 means no expiry. The time left, computed below all the same, would
        // then be negative, but it is hidden along with this node.
        row.Expiry.Active = mail.valid_time != 0;
        row.TimeLeft.Text = DisaplyString.FormatTop(mail.valid_time - DateTimeExtensions.NowSeconds());
        row.Icon.Sprite = _view.View.GetSprite(IconOf(mail));
        row.Btn.OnClick(() => OpenDetails(_view.View, mail));
    }

    private void OpenDetails(UIWexoMailView view, WexoMail mail)
    {
        tMail? template = TemplateOf(mail);
        // Marking comes before IconOf below, so a mail without attachments already shows the grey
        // icon on its page.
        Model.SetMailRead(mail.id);
        view.Go_MailDetails.Active = true;
        view.tx_title.Text = TitleOf(mail);
        view.Tx_Content.Text = template is null ? mail.content : LanguageUtility.ToWords(template.content);
        view.tx_detailTime.Text = mail.create_time.ToStringAsDateTime(DisaplyString.DateFormat);
        view.img_mailIcon.Sprite = view.GetSprite(IconOf(mail));

        bool isLink = template?.type == LinkMail;
        bool isClaimable = WexoMailModel.HasAwards(mail) && mail.is_receive == 0;
        view.Btn_HyperLink.Node.Active = isLink;
        // Exactly one of the three buttons is active. A link mail shows only its link, even if it
        // carries attachments; otherwise unclaimed attachments must be claimed before Btn_Delete
        // appears.
        view.Btn_DetailsReward.Node.Active = !isLink && isClaimable;
        view.Btn_Delete.Node.Active = !isLink && !isClaimable;
        view.Btn_DetailsReward.OnClick(() => CloseAfter(() => Model.GetMailReward(mail.id, showRewardWindow: true)));
        view.Btn_Delete.OnClick(() => CloseAfter(() => Model.DeleteMail(mail.id)));

        // Stays on after claiming, so the player can still see what the mail carried.
        view.go_bottom.Active = WexoMailModel.HasAwards(mail);
        view.go_item.Show(
            WexoMailModel.ResolveAwards(mail), (cell, award) => cell.SetItemInfo(Table<tItem>.Get(award.Id).spicon, $"{award.Count}"));
    }

    private void CloseAfter(Action action)
    {
        // The action runs first so that the list drawn by CloseDetails already lacks a deleted
        // mail. A claim may still be unanswered here; its grant redraws the list later.
        action();
        CloseDetails();
    }
}
