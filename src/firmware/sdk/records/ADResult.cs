namespace Wexo.FirmWare;

/// <summary>The states of a rewarded advert. Only <see cref="AD_Reward_Finished"/> earns the reward.</summary>
public enum ADResult
{
    None,
    AD_Reward_Finished,
    AD_Reward_Clicked,
    AD_Reward_Failed,
    AD_Reward_Start,
    AD_Reward_Close,
}
