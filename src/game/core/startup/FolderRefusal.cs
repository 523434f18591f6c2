using System.Globalization;

namespace Wexo.Game;

/// <summary>
/// What the player is told when the game cannot take its save folder. That happens before anything has loaded, so the words are read
/// from the start-up texts at once, in the language that the game chooses.
/// </summary>
public static class FolderRefusal
{
    public const uint OkText = 19;
    public const uint InUseText = 900150;
    public const uint UnusableText = 900151;
    public const uint NotAFileText = 900152;
    public const uint NotAFolderText = 900153;
    public const uint UnreadableText = 900154;

    private static readonly Dictionary<FileKind, uint> KindTexts = new()
    {
        [FileKind.File] = 900155,
        [FileKind.Folder] = 900156,
        [FileKind.Pipe] = 900157,
        [FileKind.Special] = 900158,
        [FileKind.BrokenLink] = 900159,
    };

    /// <summary>The sentence for the player, and the word for the button that closes it.</summary>
    public static (string Words, string Button) Explain(DataFolderException refusal)
    {
        // The stored choice of language is in one of the files; where one of them is in the way, the device's language is asked.
        string language = refusal.Trouble is FolderTrouble.NotAFile or FolderTrouble.Unreadable ? LanguageMatcher.DeviceLan : ChosenLanguage();
        LanguageDataSc texts = Assets.Load<LanguageDataSc>(LanguageRule.SystemPath(language));
        string Text(uint id) => texts.datas.First(text => text.id == id).words;
        string Say(uint id, params object[] values) => string.Format(CultureInfo.InvariantCulture, Text(id), values);

        string words = refusal.Trouble switch
        {
            FolderTrouble.InUse => Say(InUseText, refusal.Path),
            FolderTrouble.NotAFile => Say(NotAFileText, refusal.Path, Text(KindTexts[refusal.Found])),
            FolderTrouble.NotAFolder => Say(NotAFolderText, refusal.Path, Text(KindTexts[refusal.Found])),
            FolderTrouble.Unreadable => Say(UnreadableText, refusal.Path),
            _ => Say(UnusableText, refusal.Path),
        };
        return (words, Text(OkText));
    }

    // A store that cannot be read in a folder that cannot be written cannot be set aside either.
    private static string ChosenLanguage()
    {
        try
        {
            return LanguageMatcher.SelectLan;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return LanguageMatcher.DeviceLan;
        }
    }
}
