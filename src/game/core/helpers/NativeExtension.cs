namespace Wexo.Game;

/// <summary>The one way to a rewarded advert, and the analytics of opened pages.</summary>
public static class NativeExtension
{
    /// <summary>Whether a rewarded advert is granted at once, with no advert played.</summary>
    public static bool IsAdvertFree
    {
        get
        {
            if (GamePlayer.GetModel<ShopModel>().IsTarialCardValid()) return true;
            if (GMController.IsGmAdOff) return true;
            return BagController.GetItemCount(ItemId.AdFreeCard) > 0;
        }
    }

    /// <summary>
    /// Skips the advert for a player who is free of them, offers a held ticket, or plays it. Pay out only on
    /// <see cref="ADResult.AD_Reward_Finished"/>.
    /// </summary>
    public static void PlayRewardAd(
        string businessId, string businessName, Action<NativeCallbackObject>? callback, bool byCancleSkip = false)
    {
        GameAnalytics.NewBusinessEvent("click_button", ("view_reason", businessName));

        // A player free of adverts has the reward at once, and is never asked to spend a ticket on it.
        if (IsAdvertFree)
        {
            ActivityModel.Report(ActivityId.Advert);
            Answer(callback, ADResult.AD_Reward_Finished);
            ULogger.Log(0, "免除广告，跳过广告");
            return;
        }

        if (!byCancleSkip && BagController.GetItemCount(ItemId.AdTicket) > 0)
        {
            OfferTicket(businessId, businessName, callback);
            return;
        }

        // The advert covers the screen: a toast from before it, such as how many adverts are still to go, would be stale beside it.
        Tips.EndToasts();
        NativeMgr.PlayAD((int)ADType.RewardAD, businessId, businessName, BagController.GetCashNum(), result =>
        {
            if (result.adResult == ADResult.AD_Reward_Finished)
            {
                CountWatchedAdvert();
                NativeMgr.Current.AfEvent("rv_finish", new() { ["placement"] = businessId });
            }

            // On the mini-game channel a share is offered in its place instead.
            if (result.adResult == ADResult.AD_Reward_Failed && PackageSetting.Instance.Channel != Channel.WeChat) Tips.ShowTips(CommonTexts.AdvertFailed);
            callback?.Invoke(result);
            if (result.adResult == ADResult.AD_Reward_Finished) DBLiteMgr.SavePaid();
            ULogger.Log(0, "播放广告结果:{0}", result.adResult);
        });
    }

    /// <summary>
    /// Shows the advert picture on a reward button only while a tap on it plays an advert: a player free of adverts has the reward
    /// at once, so the button is a plain claim for them.
    /// </summary>
    public static void ShowAdvertMark(this EventAdaptor button, string picture = "Icon")
    {
        if (button.Node.Find(picture) is { } mark) mark.Active = !IsAdvertFree;
    }

    /// <summary>As <see cref="ShowAdvertMark"/>, for a button that says "Watch": to a player free of adverts it says "Claim".</summary>
    public static void ShowWatchOrClaim(this EventAdaptor button)
    {
        button.ShowAdvertMark();
        if (button.Node.Find("Text")?.Get<LanguageText>() is { } words) words.lang = IsAdvertFree ? CommonTexts.Claim : CommonTexts.Watch;
    }

    public static void PageOpenDot(uint id) =>
        GameAnalytics.NewBusinessEvent("page_open", ("ID", id), ("star", BagController.GetStarNum()));

    /// <summary>Counts an advert watched, or paid for with a ticket, and lets the daily adverts' bonuses know.</summary>
    internal static void CountWatchedAdvert()
    {
        GamePlayer.MainPlayer.AddAdTimes();
        ActivityModel.Report(ActivityId.Advert);
        EventEmitter.Emit(EventCollection.refreshDailyAdEvent);
    }

    /// <summary>Answers a request for an advert without the platform.</summary>
    internal static void Answer(Action<NativeCallbackObject>? callback, ADResult result)
    {
        NativeMgr.Current.defaultResult.adResult = result;
        callback?.Invoke(NativeMgr.Current.defaultResult);
    }

    private static void OfferTicket(string businessId, string businessName, Action<NativeCallbackObject>? callback)
    {
        AdTipsEvent offer = EventCollection.AdTipsEvent;
        offer.businessId = businessId;
        offer.businessName = businessName;
        offer.action = callback;
        EventEmitter.Emit(offer);
    }
}
