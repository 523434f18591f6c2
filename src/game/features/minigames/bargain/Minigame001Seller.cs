using MinigameCommon;

namespace Minigame001;

/// <summary>The seller's face, his words and his prices.</summary>
public sealed class Minigame001Seller : Component
{
    private const string NoDeal = "???";

    /// <summary>The price by the number of faults found.</summary>
    private static readonly int[] priceArray = [2000, 1600, 1200, 900, 300, 100];

    public required Image Img;
    public required Label Word;
    public required Label CurPrice;
    public required Label FinalPrice;

    /// <summary>One for each <see cref="SellerStatus"/>.</summary>
    public required List<Sprite> Sprites;

    private Minigame001Entry entry => field ??= Node.FindAbove<Minigame001Entry>()!;

    /// <summary>What he asks once so many faults are found; past the last fault of his list he asks no less.</summary>
    public static int PriceAfter(int findBadCount) => priceArray[Math.Min(findBadCount, Minigame001Logic.FaultsToFind)];

    public void SetStatus(SellerStatus status, int findBadCount)
    {
        if (findBadCount > Minigame001Logic.FaultsToFind) return;

        Img.Sprite = Sprites[(int)status];
        Word.Text = status switch
        {
            SellerStatus.Offering => entry.GetLanguage(BargainTexts.Opening),
            SellerStatus.Accepted => entry.GetLanguage(BargainTexts.Acceptance),
            SellerStatus.Refused => entry.GetLanguage(BargainTexts.Refusal),
            _ when findBadCount is 0 or Minigame001Logic.FaultsToFind => "",
            _ => entry.GetLanguage(BargainTexts.Reactions + (uint)findBadCount),
        };
        Word.Node.Active = Word.Text != "";
        // A deal is struck at the price that was asked; a refused one has no final price.
        string asked = $"{priceArray[findBadCount]}";
        CurPrice.Text = Price(BargainTexts.CurrentPrice, asked);
        FinalPrice.Text = Price(BargainTexts.FinalPrice, status == SellerStatus.Accepted ? asked : NoDeal);
    }

    private string Price(uint label, string figure) => $"{entry.GetLanguage(label)}<color=#FFD556>{figure}</color>";
}
