namespace Wexo.Game;

/// <summary>The rows of <see cref="tLink"/>: the first number of a jump. The summaries name the numbers that follow it.</summary>
public static class LinkId
{
    /// <summary>Tab and frame, both optional.</summary>
    public const int Shop = 1;

    public const int Tasks = 3;

    /// <summary>Tab.</summary>
    public const int Managers = 8;

    /// <summary>Page and sub-page.</summary>
    public const int Collection = 9;

    public const int StarShop = 10;

    /// <summary>Tab.</summary>
    public const int GiftCenter = 12;

    public const int Lottery = 14;
    public const int MergeGame = 15;

    /// <summary>Room type.</summary>
    public const int Room = 16;

    public const int StarLevel = 19;
    public const int SpecialMissions = 20;
    public const int BesideUpgrade = 21;
    public const int DailyAdverts = 22;

    /// <summary>Building.</summary>
    public const int Beside = 23;

    /// <summary>Building.</summary>
    public const int BesideCamera = 24;

    public const int Achievements = 25;
    public const int CompanyTraining = 26;

    /// <summary>The room with the cheapest upgrade that the stars allow, or the star level when no piece has one.</summary>
    public const int FurnitureUpgrade = 27;
}
