namespace Wexo.Game;

/// <summary>The texts that the ball-merging game's code asks for.</summary>
public static class ComposeTexts
{
    public const uint NextPairIn = 7041;
    public const uint AdvertOffer = 7043;
}
