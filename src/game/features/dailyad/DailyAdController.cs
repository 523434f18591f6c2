/*
 * Runs the daily advert screen: a list of adverts that each pay a reward, and a bar whose markers
 * pay bonuses for the total watched. Startup prepares the shop's counts and shows the view, and
 * Fill draws everything from the stored state. A finished advert or a claimed marker is first
 * recorded in the shop model, then paid through Grant, which draws the open view again. The daily
 * reset event also leads to Fill.
 */
namespace Wexo.Game;

/// <summary>Pays for the day's adverts, and for the number watched anywhere in the game.</summary>
[Feature(SystemEntry.SystemEntry_DailyAdController)]
public sealed class DailyAdController : Controller
{
    private const string Placement = "10016";
    private const string BusinessName = "每日福利";
    private const uint ViewsLeftText = 7034;
    private const uint ReminderText = 419130;
    /// <summary>
    /// Only fills the reminder text; the limit that a row enforces is its own tAdList.limit.
    /// </summary>
    private const int MostViews = 5;

    /// <summary>Markers stand to the left of their place by the first one's distance, divided by this.</summary>
    private const float MarkerSetBack = 7;

    private readonly ViewSlot<UIDailyAdView> _uiDailyAdView;

    /// <summary>
    /// If the view cannot be shown, the feature exits rather than staying open without a screen.
    /// </summary>
    public DailyAdController() => _uiDailyAdView = new(view => view.btn_Close.OnClick(Exit, Sounds.PanelCloses), failed: Exit);

    private static ShopModel Shop => Sellers.Shop;

    private static int Watched => (int)GamePlayer.MainPlayer.PlayerData.LifeCycleData.DailyAdTimes;

    /// <summary>
    /// The last row's threshold is the full bar, so the table must be in rising order and must not
    /// be empty.
    /// </summary>
    private static int BarLength => Table<tAdCombo>.TableValues.Last().eventTime;

    /// <summary>
    /// The registration is persistent, so the event can come while the screen is closed; the
    /// handler checks for that.
    /// </summary>
    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ResetDailyAdEvent>(RefreshAdComboByTime);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // Must come before the view is shown, as Fill reads the daily counts of each advert.
        Shop.InitDailyAdDict();
        _uiDailyAdView.Show(Fill);
    }

    public override void OnExited()
    {
        base.OnExited();
        _uiDailyAdView.Hide();
    }

    /// <summary>The drop group of the highest threshold that the player's stars reach, or else the first.</summary>
    private static uint RewardOf(tAdList advert) =>
        advert.bonus[Math.Max(0, Array.FindLastIndex(advert.rewardChange, stars => BagController.GetStarNum() >= stars))];

    private static void RefreshTimeRemind(UIDailyAdView view) => view.timeReminder.Text = LanguageUtility.Format(ReminderText, MostViews);

    private void Fill(UIDailyAdView view)
    {
        InitDailyAdList(view);
        InitAdCombo(view);
        view.Progress.Text = $"{Watched}/{BarLength}";
        // The cast keeps the fraction: 5 watched of 20 gives 0.25, where whole-number division
        // would give 0.
        view.sld_prog.Value = (float)Watched / BarLength;
        RefreshTimeRemind(view);
    }

    private void InitDailyAdList(UIDailyAdView view) => view.srex_Ad.Show<AdItem>(Table<tAdList>.Count, UpdateAdItem);

    /// <summary>A marker on the bar for each bonus.</summary>
    private void InitAdCombo(UIDailyAdView view) => view.comboList.Show(Table<tAdCombo>.TableValues, RefreshAdCombo);

    private void UpdateAdItem(AdItem row, int index)
    {
        tAdList advert = Table<tAdList>.At(index)!;
        // With thresholds 0, 10 and 50 and 20 stars, the last one reached has index 1, so bonus[1]
        // is shown. With none reached the index is -1, which is raised to 0.
        ShownDrop reward = ShownDrop.Of(RewardOf(advert));
        int viewsLeft = advert.limit - Shop.GetDailyAdTimes(advert.id);
        row.AdName.Text = LanguageUtility.ToWords(advert.name);
        row.AdDesc.Text = LanguageUtility.Format(advert.des, reward.Count);
        row.Icon.Sprite = AtlasMgr.GetSprite(reward.Item.icon);
        row.Num.Text = $"x{reward.Count}";
        // A limit of 0 or less means no limit: the count is hidden and the button below stays
        // usable. With a limit of 5 and 2 views, 3 are left.
        row.AdTimes.SetActivate(advert.limit > 0);
        row.AdTimes.Text = LanguageUtility.Format(ViewsLeftText, viewsLeft);
        row.BtnPlayAd.SetUsable(advert.limit <= 0 || viewsLeft > 0);
        row.BtnPlayAd.OnClick(() => PlayTargetAd(advert));
        row.BtnPlayAd.ShowWatchOrClaim();
    }

    private void RefreshAdCombo(AdComboMarker marker, tAdCombo combo)
    {
        // With a first threshold of 7 the set-back is 1, so a threshold of 14 on a bar of 28 lands
        // at (14 - 1) / 28, about 0.46. MarkerSetBack is a float, which keeps the divisions from
        // truncating.
        float place = (combo.eventTime - (Table<tAdCombo>.At(0)!.eventTime / MarkerSetBack)) / BarLength;
        // Subtracting a half turns the fraction into an offset from the bar's middle: on a bar 600
        // wide, 0.25 becomes -150.
        marker.Root.Rect.At = new Vector2((place - 0.5f) * _uiDailyAdView.View.sld_prog.Node.Rect.Width, 0);

        ShownDrop reward = ShownDrop.Of(combo.bonusType);
        bool isClaimed = Shop.AdComboGotten(combo.id);
        marker.Icon.Sprite = AtlasMgr.GetSprite(reward.Item.icon);
        marker.Num.Text = $"X{reward.Count}";
        marker.Num.SetActivate(!isClaimed);
        marker.Needed.Text = $"X{combo.eventTime}";
        marker.Gotten.Active = isClaimed;
        marker.Locked.Active = !isClaimed && Watched < combo.eventTime;
        // The button works only while the bonus is reached and unclaimed, in step with the Unlock
        // node.
        marker.Btn.Enabled = marker.Unlock.Active = !isClaimed && Watched >= combo.eventTime;
        marker.Btn.OnClick(() => GetAdComboReward(combo));
    }

    private void PlayTargetAd(tAdList advert)
    {
        // Chosen before the advert plays, so a change in stars during it does not alter what is
        // paid.
        uint reward = RewardOf(advert);
        NativeExtension.PlayRewardAd(Placement, BusinessName, answer =>
        {
            if (answer.adResult != ADResult.AD_Reward_Finished) return;

            // Counted before Grant, because Grant redraws the rows and they read this count.
            Shop.SetDailyAdTimes(advert.id);
            Grant(reward);
            EventEmitter.Emit(EventCollection.UpdateTimeEvent);
        });
    }

    private void GetAdComboReward(tAdCombo combo)
    {
        // Keeps a bonus from being paid twice. The claim is recorded before the payment, so the
        // redraw in Grant already shows the marker as gotten.
        if (Shop.AdComboGotten(combo.id)) return;

        Shop.AddAdCombo(combo.id);
        Grant(combo.bonusType);
        EventEmitter.Emit(EventCollection.refreshDailyAdEvent);
        EventEmitter.Emit(EventCollection.UpdateTimeEvent);
        GameAnalytics.NewBusinessEvent("adcombo_get", ("ID", combo.id), GameAnalytics.OnlineTimes);
    }

    private void Grant(uint groupId)
    {
        BagController.AddItemByGroupId([groupId], EAddWay.AD, Business.FloorMaxRent);
        // The reward is paid even if the screen was closed while the advert played; only the
        // redraw needs the view.
        if (_uiDailyAdView.IsShown) Fill(_uiDailyAdView.View);
    }

    private void RefreshAdComboByTime()
    {
        if (!_uiDailyAdView.IsShown) return;

        Fill(_uiDailyAdView.View);
        EventEmitter.Emit(EventCollection.refreshDailyAdEvent);
    }
}
