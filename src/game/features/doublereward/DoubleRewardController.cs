/*
 * Shows a popup that offers a reward as it is or enlarged for an advert. SetPanel takes the offer
 * out of the event, locks input and calls RefreshPanel, which fills the view and ties both buttons
 * to that offer. Either claim pays, hides the popup, turns the banner advert off and then runs the
 * offer's callback. The view's visibility is the guard against paying twice.
 */
namespace Wexo.Game;

/// <summary>Answers a <see cref="DoubleTipsEvent"/>: the reward is paid as it is, or three times over for an advert.</summary>
[Feature(SystemEntry.SystemEntry_DoubleReward)]
public sealed class DoubleRewardController : Controller
{
    private const uint AdvertFactor = 3;
    private const string Placement = "10005";
    private const string Reason = "任务双倍";

    private readonly ViewSlot<UIDoubleRewardView> _view;

    public DoubleRewardController() => _view = new(Wire);

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<DoubleTipsEvent>(SetPanel);

    public void RefreshPanel(uint type, uint num, Action? action) => _view.Show(view =>
    {
        // Shows what the advert adds, not the whole payment: for a reward of 100 it reads 200, and
        // 300 is paid.
        view.tx_crash.Text = view.tx_diamond.Text = (num * (AdvertFactor - 1)).ToDisplayString();
        view.btn_Double.ShowAdvertMark();
        view.go_Crash.Active = type == BagController.GetCashSourceId();
        view.go_Diamond.Active = type == BagController.GetDiamondSourceId();
        view.btn_Claim.OnClick(() => Claim(type, num, action));
        view.btn_Double.OnClick(() => NativeExtension.PlayRewardAd(Placement, Reason, answer =>
        {
            if (answer.adResult == ADResult.AD_Reward_Finished) ClaimForAdvert(type, num, action);
        }));
        GameAnalytics.NewBusinessEvent("show_button", ("view_reason", Reason));
        AudioT.Play(Sounds.DialogOpens);
        NativeMgr.PlayBannerAd(true);
    }, shown: UIManager.UnlockInput);

    private void Wire(UIDoubleRewardView view)
    {
        // Wired with the view rather than with each offer, as it does not depend on the reward.
        view.btn_banner.SetActivate(NativeMgr.Current.cloubParams.showiap);
        view.btn_banner.OnClick(() =>
        {
            if (_view.IsShown) SystemJump.NotifyJump([LinkId.GiftCenter, 0]);
        });
    }

    private void SetPanel(DoubleTipsEvent offer)
    {
        (uint type, uint num, Action? action) = (offer.rewardType, offer.rewardNum, offer.callback);
        (offer.rewardNum, offer.callback) = (0, null);
        // Input stays locked until the view reports that it is shown, so taps cannot reach the
        // screen beneath while it loads.
        UIManager.LockInput(true);
        RefreshPanel(type, num, action);
    }

    // A second tap, or an answer that comes once the popup has gone, pays nothing more.
    private void Claim(uint type, uint num, Action? action)
    {
        if (!_view.IsShown) return;

        TaskInfo.GrantReward(type, num);
        // Hidden after paying and before the callback: from here a further claim fails the check
        // above, and the callback runs with the popup already closed.
        _view.Hide();
        NativeMgr.PlayBannerAd(false);
        action?.Invoke();
    }

    private void ClaimForAdvert(uint type, uint num, Action? action)
    {
        if (!_view.IsShown) return;

        // Pays the plain share and the advert's in one sum, so Claim must not run as well. The
        // icons are given the pointer's position.
        BagController.AddItem(EAddWay.Task, type, num * AdvertFactor, EShowType.FlyIcon, Input.Position);
        _view.Hide();
        EventEmitter.Emit(EventCollection.openTrialCardEvent);
        NativeMgr.PlayBannerAd(false);
        action?.Invoke();
    }
}
