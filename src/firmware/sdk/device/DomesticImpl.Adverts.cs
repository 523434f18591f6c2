/*
 * Shows reward adverts through the SDK and turns its messages into callbacks. PlayAdvertising
 * copies the request from the shared defaultResult into an Advert, pauses the game and calls the
 * bridge. OnAdvertMessage later reads the state, picks the advert that it belongs to, resumes the
 * game if that advert has ended and lets it report.
 */
namespace Wexo.FirmWare;

public partial class DomesticImpl
{
    private Advert? _advert;
    private Advert? _previousAdvert;
    private bool _pausedForAdvert;

    public override void PlayAdvertising(int adType, string? adCfg, string callbackObjectName, string goodsId)
    {
        if (adType != (int)ADType.RewardAD) return;

        _previousAdvert = _advert;
        _advert = new Advert(adCallback, defaultResult.businessId, defaultResult.businessName, defaultResult.cashNum);
        // Paused before the bridge call, so that even an immediate answer finds a pause to lift.
        SetPausedForAdvert(true);
        Bridge.showRewardVideoAd(callbackObjectName, nameof(DomesticSDKCallBack.AdRewardCallBack), defaultResult.businessName);
    }

    private void OnAdvertMessage(string? json)
    {
        if (_advert is null) return;

        var state = ReadAdvertState(json);

        // A reward's callback may ask for the next advert before the last one has reported its closing.
        var closesPrevious = state == ADResult.AD_Reward_Close && !_advert.Heard && _previousAdvert?.State == ADResult.AD_Reward_Finished;
        // Example: A finishes and its callback requests B, then a closing arrives. B has heard
        // nothing and A is finished, so the closing goes to A and the game stays paused for B.
        var advert = closesPrevious ? _previousAdvert! : _advert;
        advert.Heard = true;
        // An unknown result keeps the last state, which is then reported again unless it is the
        // reward.
        advert.State = state ?? advert.State;

        var ended = state is ADResult.AD_Reward_Finished or ADResult.AD_Reward_Failed or ADResult.AD_Reward_Close or ADResult.None;
        // Resumes before reporting: if the callback requests another advert, its pause comes last
        // and holds.
        if (ended && !closesPrevious) SetPausedForAdvert(false);
        advert.Report(defaultResult);
    }

    /// <summary>The state that a message reports; null for a result that the game does not know.</summary>
    private ADResult? ReadAdvertState(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            (defaultResult.errorCode, defaultResult.msg) = (0, "");
            return ADResult.AD_Reward_Finished;
        }

        if (new SdkAnswer(json).Result is not { } result)
        {
            (defaultResult.errorCode, defaultResult.msg) = (-1, "Json data Error");
            return ADResult.None;
        }

        return result switch
        {
            "ad_reward_started" => ADResult.AD_Reward_Start,
            "ad_reward_clicked" => ADResult.AD_Reward_Clicked,
            "ad_reward_finished" => ADResult.AD_Reward_Finished,
            "ad_reward_failed" => ADResult.AD_Reward_Failed,
            "ad_reward_closed" => ADResult.AD_Reward_Close,
            _ => null,
        };
    }

    private void SetPausedForAdvert(bool paused)
    {
        if (_pausedForAdvert == paused) return;

        _pausedForAdvert = paused;
        (paused ? _onPauseGame : _onResumeGame)?.Invoke();
    }

    /// <summary>One request for an advert, with what its caller has been told so far.</summary>
    private sealed class Advert(Action<NativeCallbackObject>? callback, string businessId, string businessName, uint cashNum)
    {
        private bool _rewarded;

        public ADResult State { get; set; } = ADResult.AD_Reward_Start;

        public bool Heard { get; set; }

        public void Report(NativeCallbackObject result)
        {
            if (State == ADResult.AD_Reward_Finished)
            {
                // The mark is set before the callback runs, so a repeated finish message cannot
                // grant the reward twice.
                if (_rewarded) return;
                _rewarded = true;
            }

            result.adResult = State;
            // Restored from the copy, because another advert or a payment may have overwritten the
            // shared result.
            result.businessId = businessId;
            result.businessName = businessName;
            result.cashNum = cashNum;
            callback?.Invoke(result);
        }
    }
}
