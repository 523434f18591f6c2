/*
 * Runs the game at three times its speed while the button is held, paid for from a gauge that
 * drains in use and refills at rest. GameTimeSpeedUp raises Clock.Scale and hooks ClickTimeCounter
 * to the frame loop; release, a hidden button or an empty gauge ends in GameTimeSpeedSlow, which
 * undoes all that and saves. The refill ticker is paused during a hold and resumed by RestartReply
 * after a short delay. An empty gauge opens a panel offering an advert for a full one, and the
 * refill then waits for that panel to close.
 */
namespace Wexo.Game;

// The button that runs the game faster while it is held, and its gauge.
public sealed partial class HostController
{
    private const float SpeedUpScale = 3;
    private const float RefillSeconds = 10;
    private const float RefillDelaySeconds = 2;
    private const float DrainSeconds = 0.02f;
    private const float SmallestRefill = 0.001f;
    private const string SpeedUpAdvert = "10015";

    private readonly ViewSlot<UITimeSpeedUpView> _uiTimeSpeedUpView;
    private float _currenSpeedValue;

    /// <summary>The gauge before the last refill step.</summary>
    private float _lastValue;

    /// <summary>The gauge's maximum, read when the refill starts.</summary>
    private float _maxValue;
    /// <summary>
    /// Real seconds held since the gauge was last drained.
    /// </summary>
    private float _clickTimer;
    private bool _isSpeedUp;
    /// <summary>
    /// Zero means the refill ticker has not been created; afterwards it is only paused and resumed.
    /// </summary>
    private long _timeSpeedUpTick;
    private long _delayReply;
    private ulong _speedUpAudioId;

    private static float MaxSpeedValue => tGlobal.Value(GlobalId.SpeedUpGauge);

    private static void FillSpeedUpOnFirstStart()
    {
        // The fill happens once per save, marked by the flag. It is set with save: false, so this
        // call does not itself ask for a write.
        if (Saved.BaseData.firstTimeSpeedUp != 0) return;

        Saved.BaseData.firstTimeSpeedUp = 1;
        Saved.BaseData.SetSpeedUpValue(MaxSpeedValue, save: false);
    }

    private void WireSpeedUp(UIHostView view)
    {
        view.ObjEftSpeedUp.Active = false;
        view.BtnSpeedUp.onPointerDown += (_, _) => GameTimeSpeedUp();
        view.BtnSpeedUp.onPointerUp += (_, _) => GameTimeSpeedSlow(isUseUp: false);
        WireHoldHand(view);
    }

    private void WireSpeedUpView(UITimeSpeedUpView view)
    {
        view.btn_Reply.OnClick(Click2SpeedUpValueReply);
        view.btn_Close.OnClick(
            () =>
            {
                // Running dry leaves the refill halted, so closing the panel has to set it going
                // again.
                RestartReplySoon();
                _uiTimeSpeedUpView.Hide();
            },
            Sounds.PanelCloses);
    }

    private void StartSpeedUpRefill()
    {
        if (_timeSpeedUpTick != 0) return;

        _maxValue = MaxSpeedValue;
        _timeSpeedUpTick = TimerMgr.StartTimeTick(0, StartSpeedUpReplyTick, SpeedUpValueReply, null, int.MaxValue, RefillSeconds).TickId;
    }

    private void StartSpeedUpReplyTick(TickInfoBase _)
    {
        // The maximum must be set before ShowGauge, which divides by it.
        _maxValue = MaxSpeedValue;
        ShowGauge(Saved.BaseData.speedUpValue);
    }

    private void SpeedUpValueReply(TickInfoBase _)
    {
        _lastValue = _currenSpeedValue;
        // The rate is per second and a tick covers 10 seconds: at a rate of 0.5, 40 becomes 45.
        // With a maximum of 100, 97 would reach 102, so it is cut to 100 and the ticker pauses.
        float value = _currenSpeedValue + RefillSeconds * tGlobal.Value(GlobalId.SpeedUpRefill);
        if (value >= _maxValue)
        {
            value = _maxValue;
            TimerMgr.PauseTicker(_timeSpeedUpTick);
        }

        // A gauge that was already full is not saved again.
        if (Math.Abs(value - _lastValue) > SmallestRefill) SaveGauge(value);
    }

    private void GameTimeSpeedUp()
    {
        // A second press during a hold would hook the counter twice and drain the gauge at double
        // rate.
        if (_isSpeedUp) return;

        _isSpeedUp = true;
        _speedUpAudioId = AudioT.Play(SoundId.SpeedUp);
        GameAnalytics.NewBusinessEvent("speedup_on", ("speedup_on", 1));
        Hud.ObjEftSpeedUp.Active = true;
        Clock.Scale = SpeedUpScale;
        ShowGauge(Saved.BaseData.speedUpValue);
        Frames.update += ClickTimeCounter;
        GameTimeManager.StartSpeedUp();
        // Both are needed: the pause stops the refill, and the cancel stops a delay left from the
        // last release from resuming it in mid-hold.
        TimerMgr.PauseTicker(_timeSpeedUpTick);
        TimerMgr.CancelTicker(_delayReply);
    }

    private void ClickTimeCounter(MonoAdaptor _)
    {
        // A button that is hidden under the finger hears no release.
        if (!Hud.BtnSpeedUp.Node.ActiveInScene)
        {
            GameTimeSpeedSlow(isUseUp: false);
            return;
        }

        // Frame time is stretched by the speed-up, so it is divided back to real seconds. A delta
        // of 0.048 gives 0.016, below the 0.02 step; the next such frame makes 0.032, and all of
        // that is drained at once.
        _clickTimer += Clock.Delta / SpeedUpScale;
        if (_clickTimer >= DrainSeconds)
        {
            ShowGauge(_currenSpeedValue - _clickTimer * tGlobal.Value(GlobalId.SpeedUpDrain));
            _clickTimer = 0;
        }

        if (_currenSpeedValue > 0) return;

        // The hold ends before the panel opens, and isUseUp keeps the refill from restarting
        // behind it.
        GameTimeSpeedSlow(isUseUp: true);
        ShowSpeedUpView();
        GameAnalytics.NewBusinessEvent("speedup_over", ("speedup_over", 1));
    }

    private void GameTimeSpeedSlow(bool isUseUp)
    {
        // The finger may lift after the gauge has run dry and ended the hold; that late release
        // does nothing.
        if (!_isSpeedUp) return;

        (_isSpeedUp, _clickTimer) = (false, 0);
        Frames.update -= ClickTimeCounter;
        Clock.Scale = 1;
        GameTimeManager.EndSpeedUp();
        AudioManager.Stop(_speedUpAudioId);
        Hud.ObjEftSpeedUp.Active = false;
        if (!isUseUp && !_uiTimeSpeedUpView.IsShown) RestartReplySoon();
        SaveGauge(_currenSpeedValue);

        // The hold has shortened their building times.
        Saved.FloorData.SaveData();
        Saved.BesideData.SaveData();
    }

    private void RestartReplySoon()
    {
        // Only the latest delay counts, so quick taps push the refill back instead of stacking up.
        TimerMgr.CancelTicker(_delayReply);
        _delayReply = TimerMgr.StartTimeTick(RefillDelaySeconds, RestartReply).TickId;
    }

    private void RestartReply(TickInfoBase _)
    {
        TimerMgr.CancelTicker(_delayReply);
        TimerMgr.RecoverTicker(_timeSpeedUpTick);
    }

    private void ShowSpeedUpView() => _uiTimeSpeedUpView.Show(view => view.btn_Reply.ShowAdvertMark());

    private void Click2SpeedUpValueReply()
    {
        if (!_uiTimeSpeedUpView.IsShown) return;

        NativeExtension.PlayRewardAd(SpeedUpAdvert, "游戏加速值回复", result =>
        {
            // An advert that was not watched to the end gives nothing and leaves the panel open.
            if (result.adResult != ADResult.AD_Reward_Finished) return;

            // The refill is not restarted here, as a full gauge has nothing to gain; the next
            // release does it.
            SaveGauge(_maxValue);
            _uiTimeSpeedUpView.Hide();
        });
    }

    private void ShowGauge(float value)
    {
        _currenSpeedValue = value;
        // The fill is a share of the maximum: 30 of 120 shows as 0.25.
        Hud.SliderSpeedUp.FillAmount = value / _maxValue;
    }

    private void SaveGauge(float value)
    {
        Saved.BaseData.SetSpeedUpValue(value, save: true);
        // Shows the value read back from the save, so the gauge matches what was stored.
        ShowGauge(Saved.BaseData.speedUpValue);
    }
}
