namespace Wexo.Game;

/// <summary>The dialog, above the loading screen, that tells the player that the game cannot start.</summary>
public static class StartUpDialog
{
    public const uint TitleText = 4046;
    public const uint FailedText = 839;
    public const uint OkText = 19;

    /// <summary>Without arguments it says that the start failed, and its button leaves the game through the SDK.</summary>
    public static void Show(string? content = null, Action? onClick = null)
    {
        onClick ??= () => NativeMgr.Exit(false);
        content ??= LanguageUtility.ToWords(FailedText);
        SystemTips.ShowTips(LanguageUtility.ToWords(TitleText), content, LanguageUtility.ToWords(OkText), onClick);
    }
}
