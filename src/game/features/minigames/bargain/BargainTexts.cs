namespace Minigame001;

/// <summary>The bargaining game's own texts, which its entry holds.</summary>
public static class BargainTexts
{
    public const uint LevelWon = 1;
    public const uint NextLevel = 2;
    public const uint GameWon = 3;
    public const uint Quit = 4;
    public const uint Restart = 5;
    public const uint DealFailed = 6;
    public const uint Opening = 7;
    public const uint Refusal = 8;
    public const uint Acceptance = 9;
    public const uint CurrentPrice = 10;
    public const uint FinalPrice = 11;
    public const uint Title = 12;
    public const uint TitleInRed = 13;
    public const uint Deal = 15;
    public const uint Hint = 16;
    public const uint Paid = 17;
    public const uint Unpaid = 18;

    /// <summary>Add the number of faults found, from 1 to 4.</summary>
    public const uint Reactions = 100;
}
