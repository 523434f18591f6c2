namespace Wexo.Game;

/// <summary>On the mini-game channel, a share can stand in for an advert that failed.</summary>
public static class AdvertShare
{
    private const int SharesPerDay = 2;

    private static BaseData Saved => GamePlayer.MainPlayer.PlayerData.BaseData;

    /// <summary>Shows the button after a failed advert, or says that today's shares are spent.</summary>
    public static void OfferIfFailed(NativeCallbackObject advert, EventAdaptor shareButton)
    {
        if (advert.adResult != ADResult.AD_Reward_Failed || PackageSetting.Instance.Channel != Channel.WeChat) return;

        if (Saved.ShareCount < SharesPerDay) shareButton.Node.Active = true;
        else Tips.ShowTips(CommonTexts.NotPossible);
    }

    /// <summary>Shares, and counts it if it went out.</summary>
    public static bool TryShare()
    {
        if (!NativeMgr.ShareAppMessage()) return false;

        Saved.SetShareCount(isReset: false);
        return true;
    }
}
