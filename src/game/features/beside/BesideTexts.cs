namespace Wexo.Game;

/// <summary>The texts that the beside buildings and their panels show from code.</summary>
internal static class BesideTexts
{
    public const uint RentParts = 1821;
    public const uint TimeParts = 1822;
    public const uint NeedsLevel = 7184;
    public const uint NeedsRegion = 7187;
    public const uint RentGain = 20200;
    public const uint PerOrder = 20205;
}
