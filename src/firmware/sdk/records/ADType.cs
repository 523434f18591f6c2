namespace Wexo.FirmWare;

/// <summary>The kinds of advert.</summary>
public enum ADType
{
    RewardAD,
    FullScreenAd,
    InterAd,
    BannerAd,
}
