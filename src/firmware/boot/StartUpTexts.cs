namespace Wexo.FirmWare;

/// <summary>The words of the tips that end start-up before the language system has begun.</summary>
public sealed class StartUpTexts
{
    public required string Title { get; init; }

    public required string PackageTooOld { get; init; }

    public required string RestartNeeded { get; init; }

    public required string Exit { get; init; }

    public static StartUpTexts Current => Assets.Load<Dictionary<string, StartUpTexts>>("Setting/StartUpTexts")[SplashManager.Language];
}
