namespace Wexo.Game;

/// <summary>The texts that the settings panel and the gift dialog show from code.</summary>
public static class SettingTexts
{
    public const uint Version = 244;
    public const uint On = 808;
    public const uint Off = 809;
    public const uint AskToLoad = 822;
    public const uint UploadFailed = 828;
    public const uint CloudRefused = 829;
    public const uint MoreGames = 914;
    public const uint CodeEmpty = 1602;
    public const uint CodeRefused = 1603;
    public const uint Unanswered = 1604;
}
