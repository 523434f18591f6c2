namespace Wexo.Game;

/// <summary>The texts that many features show.</summary>
public static class CommonTexts
{
    public const uint Ok = 19;
    public const uint Notice = 4046;
    public const uint Cancel = 50021;
}
