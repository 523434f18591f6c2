/*
 * Takes the player from an opened offer to its outcome. OnStartup shows the view, and ShowPanel
 * turns the event id into the _offer that the buttons act on. A yes goes through Accept and the
 * advert, or through Share, to Close, which runs the outcome and leaves; a no goes to Close
 * directly. Since _offer is emptied at the first outcome, further taps and late advert answers
 * find nothing to pay.
 */
namespace Wexo.Game;

/// <summary>Shows the offer of the event that it is opened with, and pays it after an advert. This file: the way to the payment.</summary>
[Feature(SystemEntry.SystemEntry_NPCEvent)]
public sealed partial class NPCEventController : Controller
{
    private static readonly Advert CashAdvert = new("10003", "土豪送现金");
    private static readonly Advert NightAdvert = new("10006", "跳过黑夜");
    private static readonly Advert MeetingAdvert = new("10008", "临时会议");

    private readonly ViewSlot<UINPCEventView> _uINPCEventView;
    /// <summary>
    /// Whether an advert was watched to its end in this opening; OnExited then emits
    /// openTrialCardEvent.
    /// </summary>
    private bool _isPlayedAD;

    /// <summary>What this opening offers; null once it is closed, so that nothing is paid twice.</summary>
    private Offer? _offer;

    public NPCEventController() => _uINPCEventView = new(Wire, failed: Exit);

    private UINPCEventView Panel => _uINPCEventView.View;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uINPCEventView.Show(_ => ShowPanel(startupParam), shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        // Also covers an exit that did not pass through Close, so that an advert still playing
        // cannot pay afterwards.
        _offer = null;
        _uINPCEventView.Hide();
        if (_isPlayedAD) EventEmitter.Emit(EventCollection.openTrialCardEvent);
        NativeMgr.PlayBannerAd(false);
        EventEmitter.Emit(EventCollection.RefreshGlobalExpEvent);
    }

    public void ShowPanel(int eventId)
    {
        var id = (uint)eventId;
        _isPlayedAD = false;
        Panel.btnBanner.Node.Active =
            NativeMgr.Current.cloubParams.showiap && _taskModel.IsFinishTask(tGlobal.Value(GlobalId.GiftCenterTask));
        // Undoes the grey that an earlier night or meeting offer left on its button.
        foreach (EventAdaptor accept in new[] { Panel.btnSure, Panel.meetingSure }) Lock(accept, isLocked: false);
        Panel.btnSure.ShowAdvertMark("icon");
        Panel.meetingSure.ShowAdvertMark("icon");
        Panel.meetingPanel.Active = id == VisitorId.Meeting;
        Panel.mainPanel.Active = id != VisitorId.Meeting;
        // Any id but the meeting's and the bat's is looked up as a row of the visitors' table.
        _offer = id switch
        {
            VisitorId.Meeting => ShowMeeting(),
            VisitorId.Bat => ShowNightSkip(),
            _ => ShowGift(Table<tAD>.Get(id)),
        };
        GameAnalytics.NewBusinessEvent("show_button", ("view_reason", ViewReason(id)));
        NativeMgr.PlayBannerAd(true);
    }

    private static string ViewReason(uint eventId) => eventId switch
    {
        VisitorId.Investor => CashAdvert.Name,
        VisitorId.Bat => NightAdvert.Name,
        VisitorId.Meeting or VisitorId.Duchess => MeetingAdvert.Name,
        _ => "",
    };

    /// <summary>
    /// The handlers read _offer at the moment of the tap, so they need no new wiring when the offer
    /// changes.
    /// </summary>
    private void Wire(UINPCEventView view)
    {
        WireChoices(view.btnSure, view.btnShare, view.btnNo);
        WireChoices(view.meetingSure, view.meetingShare, view.meetingQuit);
        view.btnBanner.OnClick(() =>
        {
            if (_uINPCEventView.IsShown) SystemJump.NotifyJump([LinkId.GiftCenter, GiftCenterController.RowOf(Sellers.AdFreePack)]);
        });
    }

    private void WireChoices(EventAdaptor accept, EventAdaptor share, EventAdaptor decline)
    {
        accept.OnClick(() => Accept(accept, share));
        share.OnClick(() => Share(share));
        // Decline is read before Close empties _offer. It may be null, and the panel then closes
        // with nothing else done.
        decline.OnClick(() => Close(_offer?.Decline), Sounds.PanelCloses);
    }

    private void Accept(EventAdaptor accept, EventAdaptor share)
    {
        if (_offer is not { } offer) return;

        // Reaching the limit is enough, so 5000 of 5000 brings up the tip, and the advert waits
        // for the tip's callback.
        if (offer.PaysCash && BagController.GetCashNum() >= BagController.GetCashLimit())
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(CommonTexts.CashAtLimit), () => Watch(_ => offer.Decline?.Invoke()));
            return;
        }

        Watch(offer.Take);

        void Watch(Action<bool> take)
        {
            if (offer.Advert == CashAdvert) _nPCEventModel.SetCashTimes();
            // The night's and the meeting's yes stays grey until the panel opens again, whatever the advert answers.
            Lock(accept, offer.LocksButton);
            NativeExtension.PlayRewardAd(offer.Advert.Placement, offer.Advert.Name, result =>
            {
                // The answer may come when the panel is closed or shows another offer. Identity is
                // tested because Offer is a record, whose == compares contents and not openings.
                if (!ReferenceEquals(offer, _offer)) return;

                AdvertShare.OfferIfFailed(result, share);
                // An advert that was not finished pays nothing and leaves the offer open, so the
                // share offered just before can still take it.
                if (result.adResult != ADResult.AD_Reward_Finished) return;

                // Set before Close, because leaving the panel reads it.
                _isPlayedAD = true;
                Close(() => take(false));
            });
        }
    }

    /// <summary>A yes that takes no tap looks it.</summary>
    private static void Lock(EventAdaptor accept, bool isLocked)
    {
        accept.Enabled = !isLocked;
        accept.Node.At<Image>().ToGrey(isColours: !isLocked);
    }

    private void Share(EventAdaptor share)
    {
        // TryShare is reached only with an offer open, so a tap after the outcome starts no share.
        if (_offer is not { } offer || !AdvertShare.TryShare()) return;

        share.Node.Active = false;
        Close(() => offer.Take(true));
    }

    private void Close(Action? outcome)
    {
        if (_offer is null) return;

        // Emptied before the outcome runs, so that nothing the outcome sets off can close or pay
        // the same offer again. The outcome itself comes before Exit.
        _offer = null;
        outcome?.Invoke();
        Exit();
    }

    private sealed record Advert(string Placement, string Name);

    /// <param name="Take">Pays and ends the event; it is told whether a share stood in for the advert.</param>
    private sealed record Offer(Advert Advert, Action<bool> Take, Action? Decline, bool LocksButton = false, bool PaysCash = false);
}
