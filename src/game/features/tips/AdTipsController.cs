/*
 * An AdTipsEvent leaves its business id, name and callback in fields and opens the dialog, which
 * shows how many tickets are held. Sure spends one and answers with a finished reward; Cancel
 * closes the dialog and hands the callback on to the advert. If the view fails, the answer is a
 * failed reward. OnExited empties the fields, so whoever needs them copies them before calling
 * Exit.
 */
namespace Wexo.Game;

/// <summary>Lets a player who holds a ticket spend it in place of an advert. No request goes unanswered.</summary>
[Feature(SystemEntry.SystemEntry_AdTips)]
public sealed class AdTipsController : Controller
{
    private readonly ViewSlot<UIAdTipsView> _uiAdTipsView;
    private readonly uint _adTicketId = ItemId.AdTicket;
    private string _businessId = "";
    private string _businessName = "";
    private Action<NativeCallbackObject>? _callBack;

    public AdTipsController() => _uiAdTipsView = new(Wire, failed: () => CloseAndAnswer(ADResult.AD_Reward_Failed));

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<AdTipsEvent>(ShowAdTips);

    public override void OnStartup(int startupParam)
    {
        UIManager.LockInput(true);
        base.OnStartup(startupParam);
        _uiAdTipsView.Show(UpdateAdTickets, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        AdTipsEvent shared = EventCollection.AdTipsEvent;
        // The shared event object is emptied too, so it does not hold on to the caller's callback.
        _businessId = _businessName = shared.businessId = shared.businessName = "";
        _callBack = shared.action = null;
        _uiAdTipsView.Hide();
    }

    private void UpdateAdTickets(UIAdTipsView view) => view.tx_num.Text = $"X{BagController.GetItemCount(_adTicketId)}";

    private void Wire(UIAdTipsView view)
    {
        view.btn_Sure.OnClick(SpendTicket, Sounds.None);
        view.btn_Cancel.OnClick(WatchAdvert, Sounds.None);
    }

    private void ShowAdTips(AdTipsEvent request)
    {
        // A request that comes while the dialog is open is refused, leaving the first one's fields
        // and callback untouched.
        if (IsOpen)
        {
            NativeExtension.Answer(request.action, ADResult.AD_Reward_Failed);
            return;
        }

        (_businessId, _businessName, _callBack) = (request.businessId, request.businessName, request.action);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_AdTips);
    }

    /// <summary>
    /// If the purchase fails, nothing is counted or answered and the dialog stays open, so the
    /// player can still choose the advert.
    /// </summary>
    private void SpendTicket()
    {
        // The view lingers for a moment after the feature has closed, and a second tap must not cost a second ticket.
        if (!IsOpen || !BagController.TryPurchase(EPurchaseWay.None, _adTicketId, 1)) return;

        NativeExtension.CountWatchedAdvert();
        CloseAndAnswer(ADResult.AD_Reward_Finished);
    }

    private void WatchAdvert()
    {
        // A tap after closing would otherwise play an advert with emptied names and no callback.
        if (!IsOpen) return;

        (string id, string name, Action<NativeCallbackObject>? callback) = (_businessId, _businessName, _callBack);
        Exit();
        NativeExtension.PlayRewardAd(id, name, callback, byCancleSkip: true);
    }

    private void CloseAndAnswer(ADResult result)
    {
        Action<NativeCallbackObject>? callback = _callBack;
        Exit();
        NativeExtension.Answer(callback, result);
    }
}
