namespace Wexo.Game;

/// <summary>The text ids of the pet screens.</summary>
public static class PetTexts
{
    public const int GiftTitle = 1775;
    public const int GiftNotTaken = 1786;
    public const int NothingToCollect = 486005;
    public const int CollectNeedsStore = 486024;
}
