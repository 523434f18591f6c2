namespace Wexo.Game;

/// <summary>The texts that the sellers share.</summary>
public static class ShopTexts
{
    /// <summary>In place of a price that the store has not named yet.</summary>
    public const string Loading = "Loading";

    public const uint Take = 11;
    public const uint Free = 17;
    public const uint Claimed = 18;
    public const uint Go = 26;
    public const uint Bought = 42;
    public const uint GoBuyDiamonds = 1631;
    public const uint PaymentFailed = 1646;
    public const uint AdvertsToGo = 419109;

    /// <summary>After a long wait for the store's answer to a payment.</summary>
    public const uint PaymentUnanswered = 1648;

    /// <summary>The title of a popup that trades diamonds for coins.</summary>
    public const uint Exchange = 5800;
}
