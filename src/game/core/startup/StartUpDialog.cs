namespace Wexo.Game;

/// <summary>The dialog, above the loading screen, that tells the player that the game cannot start.</summary>
public static class StartUpDialog
{
    public const uint FailedText = 839;

    /// <summary>Without arguments it says that the start failed, and its button leaves the game through the SDK.</summary>
    public static void Show(string? content = null, Action? onClick = null, uint buttonText = CommonTexts.Ok)
    {
        onClick ??= () => NativeMgr.Exit(false);
        content ??= LanguageUtility.ToWords(FailedText);
        SystemTips.ShowTips(LanguageUtility.ToWords(CommonTexts.Notice), content, LanguageUtility.ToWords(buttonText), onClick);
    }
}
