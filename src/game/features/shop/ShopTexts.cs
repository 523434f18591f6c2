namespace Wexo.Game;

/// <summary>The texts that the sellers share.</summary>
public static class ShopTexts
{
    public const uint GoBuyDiamonds = 1631;
    public const uint PaymentFailed = 1646;

    /// <summary>The title of a popup that trades diamonds for coins.</summary>
    public const uint Exchange = 5800;
}
