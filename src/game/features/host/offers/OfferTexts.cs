namespace Wexo.Game;

/// <summary>The texts that the main screen's offers show.</summary>
public static class OfferTexts
{
    public const uint Bought = 42;
    public const uint BundleBonus = 881;

    /// <summary>Stands for a price that the store has not told yet.</summary>
    public const string Loading = "Loading";
}
