namespace Wexo.Game;

/// <summary>The texts that many features show.</summary>
public static class CommonTexts
{
    public const uint Claim = 12;
    public const uint Claimed = 18;
    public const uint Ok = 19;
    public const uint Go = 26;
    public const uint Share = 62;
    public const uint Notice = 4046;
    public const uint Cancel = 50021;
}
