namespace Wexo.Game;

// The rent that the tower earned while the game was closed.
public sealed partial class FloorController
{
    private const double ShortestAbsenceSeconds = 300;

    /// <summary>Shorter absences, a restart say, pass without a word.</summary>
    private const double NoticedAbsenceSeconds = 60;
    private const double SecondsPerRent = 30;
    private const uint OfflineStars = 2;
    private const uint AdvertFactor = 3;
    private const string TripleAdvertId = "10001";
    private const string TripleAdvertName = "离线3倍奖励";

    private readonly ViewSlot<UIOfflineView> _uIOfflineView;

    /// <summary>The time away that is on offer, cut to the limit.</summary>
    private TimeSpan _span;

    /// <summary>The cash on offer; 0 when there is none.</summary>
    public uint _offLineReward { get; private set; }

    /// <summary>Whether the time away earned more than the tower pays for one absence.</summary>
    private bool _isOfferCapped;

    public static float GetOfflineLimitTime() => _floorModel.GetPropertyOfflineTimePlus() + GetExtraOfflineLimitTime();

    public static float GetExtraOfflineLimitTime() => PropertyPersonModel.GetTotalPEPropertys(EnumDefine.ValueProperty.OfflineLimit);

    private static void AnnounceOffer(bool isGet)
    {
        EventCollection.offLineRewardEvent.isGet = isGet;
        EventEmitter.Emit(EventCollection.offLineRewardEvent);
    }

    private void ListenToOfflineEvents()
    {
        EventEmitter.Register<OpenOfflineViewEvent>(ShowViewAgain);
        EventEmitter.Register<ShopPurchaseResultEvent>(RefreshViewByShop);
    }

    private void OfferOfflineRent()
    {
        DateTime lastTime = Data.OfflineTime;
        if (lastTime == DateTime.MinValue) return;

        // A clock behind the time of leaving neither counts that time again nor takes from what is still on offer.
        double counted = Calendar.SecondsAwaySince(lastTime);
        TimeSpan away = TimeSpan.FromSeconds(counted) + Data.OfflineSpan;
        TimeSpan behind = lastTime - WallClock.Now;

        // Time still on offer from an earlier visit is offered whatever the clock says; a clock behind is told all the same, as it holds
        // back the absences to come.
        bool isEarning = BagController.GetStarNum() >= OfflineStars;
        bool offers = isEarning && away.TotalSeconds > ShortestAbsenceSeconds;
        if (offers) ShowOffLineView(away.TotalSeconds);
        if (counted < NoticedAbsenceSeconds && behind.TotalSeconds >= NoticedAbsenceSeconds) SayClockBehind(behind);
        else if (!offers && away.TotalSeconds >= NoticedAbsenceSeconds)
        {
            SayWhyNothing(isEarning ? SceneTexts.AwayTooShort : SceneTexts.AwayBeforeStars, away);
        }
    }

    /// <summary>A player back from a while away learns why the tower paid nothing for it, once the tower shows.</summary>
    private static void SayWhyNothing(uint textId, TimeSpan length) =>
        Tips.ShowOnceSeen(LanguageUtility.Format(textId, DisaplyString.FormatLength((long)length.TotalSeconds)));

    /// <summary>
    /// A clock behind the time of leaving holds back every coming absence until it catches up, which a toast read in passing would not
    /// get across: the player is told in a notice that stays until it is closed.
    /// </summary>
    private static void SayClockBehind(TimeSpan behind) => Tips.ShowNoticeOnceSeen(
        LanguageUtility.Format(SceneTexts.AwayClockBehind, DisaplyString.FormatLength((long)behind.TotalSeconds)));

    /// <summary>Offers the rent for so many seconds away.</summary>
    public void ShowOffLineView(double time)
    {
        GreatBuildingController.OfflineCash(Calendar.SecondsAwaySince(_cityMapModel.GetOfflineTime()));

        var building = Table<tProperty>.Get(Data.BuildingId);
        _span = TimeSpan.FromSeconds(Math.Min(time, GetOfflineLimitTime()));
        double rent = Math.Max(building.reward_index / 1000.0 * _floorModel.GetMaxRent(), 1);
        double earned = rent * (_span.TotalSeconds / SecondsPerRent);
        _offLineReward = (uint)Math.Min(earned, (uint)building.offline_reward_limit);
        _isOfferCapped = earned > (uint)building.offline_reward_limit;

        // Stored now, because the time of leaving is about to be stamped anew.
        Data.SetOfflineSpan(_span);
        _uIOfflineView.Load(ShowNum);
    }

    private void WireOffline(UIOfflineView view)
    {
        view.btnBanner.Node.Active = NativeMgr.Current.cloubParams.showiap;
        view.btnBanner.OnClick(OpenShopFromOffer, Sounds.None);
        view.btnQuit.OnClick(() => CloseOffer(isGet: false));
        view.btnGetReward.OnClick(() => GetReward(1), Sounds.None);
        view.btnGetReward3.OnClick(() => AskIfSafeFull(PlayTripleAdvert), Sounds.None);
        view.btnShare.OnClick(() => AskIfSafeFull(ShareForTriple));
    }

    private void ShowNum(UIOfflineView view)
    {
        GameAnalytics.NewBusinessEvent("show_button", ("view_reason", TripleAdvertName));
        view.rewardNum.Text = $"+{_offLineReward}";
        // Cut to the tower's most for one absence, the sum would read as the time away's rent and fall short of it with no word why.
        view.story.Text = _isOfferCapped
            ? LanguageUtility.Format(SceneTexts.OfflineCapped, $"{_offLineReward:N0}")
            : LanguageUtility.ToWords(SceneTexts.OfflineStory);
        // A lesson on the screen is not covered: the offer waits behind the head-up display's rent button, which says what it holds.
        if (IsLessonRunning) AnnounceOffer(isGet: false);
        else OpenOffer();

        UIManager.UnlockInput();
    }

    private static bool IsLessonRunning => GamePlayer.GetModel<GuideModel>().GuideData.RunningGuideGroupIds.Count > 0;

    private void OpenOffer()
    {
        _uIOfflineView.Show(ShowTimeAway);
        NativeMgr.PlayBannerAd(true);
    }

    private void ShowTimeAway(UIOfflineView view)
    {
        float limit = GetOfflineLimitTime();
        view.btnGetReward3.ShowAdvertMark();
        view.offLineTxt.Text = $"{_span.Hours:00}:{_span.Minutes:00}";
        view.offLineSld.Value = (float)_span.TotalSeconds / limit;
        view.offLineLimit.Text = LanguageUtility.Format(SceneTexts.OfflineLimit, $"{TimeSpan.FromSeconds(limit).TotalHours:F2}H");
    }

    private void ShowViewAgain()
    {
        if (_offLineReward > 0) _uIOfflineView.Show(ShowTimeAway);
        UIManager.UnlockInput();
    }

    private void RefreshViewByShop(ShopPurchaseResultEvent purchase)
    {
        if (purchase.result == LocalCode.SUCCESS && _uIOfflineView.IsShown) ShowTimeAway(_uIOfflineView.View);
    }

    private void OpenShopFromOffer()
    {
        if (_uIOfflineView.IsShown) SystemJump.NotifyJump([LinkId.Shop, 0, 0]);
    }

    /// <summary>
    /// A full safe is owned up to before the advert plays, a ticket goes or a share is counted, so that a player who would rather keep
    /// the offer for later has spent nothing on it; one who takes it anyway goes on and loses the cash as a claim at the limit does.
    /// </summary>
    private void AskIfSafeFull(Action<bool> claim)
    {
        if (_offLineReward == 0) return;

        if (IsSafeFull)
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(CommonTexts.CashAtLimit), () => claim(true));
            return;
        }

        claim(false);
    }

    private void PlayTripleAdvert(bool lossAccepted) =>
        NativeExtension.PlayRewardAd(TripleAdvertId, TripleAdvertName, result => OnTripleAdvert(result, lossAccepted));

    private void OnTripleAdvert(NativeCallbackObject result, bool lossAccepted)
    {
        if (result.adResult == ADResult.AD_Reward_Finished) GetReward(AdvertFactor, lossAccepted);
        AdvertShare.OfferIfFailed(result, _uIOfflineView.View.btnShare);
    }

    private void ShareForTriple(bool lossAccepted)
    {
        if (_offLineReward == 0 || !AdvertShare.TryShare()) return;

        GetReward(AdvertFactor, lossAccepted);
        _uIOfflineView.View.btnShare.Node.Active = false;
    }

    private static bool IsSafeFull => BagController.GetCashNum() >= BagController.GetCashLimit();

    /// <summary>At the limit the offer is forfeit, on the player's word: asked here, or already before the advert.</summary>
    private void GetReward(uint times, bool lossAccepted = false)
    {
        if (_offLineReward == 0) return;

        NativeMgr.PlayBannerAd(false);
        if (IsSafeFull)
        {
            if (lossAccepted) EndOffer();
            else Tips.ShowBtnTips(LanguageUtility.ToWords(CommonTexts.CashAtLimit), EndOffer);
            return;
        }

        uint cash = uint.CreateSaturating((ulong)times * _offLineReward);
        Vector2 from = _uIOfflineView.View.rewardNum.Node.Position.XY();
        BagController.AddItem(EAddWay.OffLine, BagController.GetCashSourceId(), cash, EShowType.FlyIcon, from);
        EndOffer();
    }

    private void EndOffer()
    {
        _offLineReward = 0;
        Data.SetOfflineSpan(TimeSpan.Zero);
        CloseOffer(isGet: true);
    }

    private void CloseOffer(bool isGet)
    {
        AnnounceOffer(isGet || _offLineReward == 0);
        _uIOfflineView.Hide();
        NativeMgr.PlayBannerAd(false);
    }
}
