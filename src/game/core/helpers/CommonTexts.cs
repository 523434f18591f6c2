/*
 * Names numeric text ids, so that a caller hands on a constant instead of a bare number; the
 * wording itself is not held here.
 */
namespace Wexo.Game;

/// <summary>The texts that many features show.</summary>
public static class CommonTexts
{
    /// <summary>
    /// The compiler copies a constant's value into the code that uses it, so a separately built
    /// assembly keeps the old id until it is rebuilt.
    /// </summary>
    public const uint Claim = 12;
    public const uint Watch = 415110;
    public const uint Claimed = 18;
    public const uint Ok = 19;
    public const uint Go = 26;
    public const uint Share = 62;
    public const uint MoreToCome = 914;
    public const uint NameEmpty = 1611;
    public const uint CashAtLimit = 1629;
    public const uint NoSuchRoom = 1645;
    public const uint FurnitureScore = 1991;
    public const uint CompanyScore = 1992;
    public const uint EnvironmentScore = 1993;
    public const uint FurnitureScoreGain = 1996;
    public const uint EnvironmentScoreGain = 1998;
    public const uint Score = 4002;
    public const uint Notice = 4046;
    /// <summary>
    /// AdvertShare tips this after a failed advert once the saved share count reaches 2; at 0 or 1
    /// it shows the share button instead.
    /// </summary>
    public const uint NotPossible = 6701;
    public const uint AdvertFailed = 6702;
    public const uint Upset = 30100;
    public const uint Happy = 30102;
    public const uint GradeLocked = 30310;
    public const uint Cancel = 50021;
    public const uint NameRefused = 51208;
}
