namespace Wexo.Game;

/// <summary>The rows of <see cref="tActivity"/>: what the daily activities count.</summary>
public static class ActivityId
{
    public const uint Furniture = 1001;
    public const uint Advert = 1002;
    public const uint Purchase = 1003;
    public const uint Quiz = 1004;
    public const uint LevelAward = 1005;
    public const uint Gift = 1006;
    public const uint Share = 1007;
    public const uint Ball = 1008;
}
