using System.Globalization;

namespace Wexo.Game;

/// <summary>
/// What the player is told when the game cannot take its save folder. That happens before anything has loaded, so the words are read
/// from the start-up texts at once, in the language that the game chooses.
/// </summary>
public static class FolderRefusal
{
    public const uint InUseText = 900150;
    public const uint UnusableText = 900151;

    public static string Words(bool inUse, string folder)
    {
        uint id = inUse ? InUseText : UnusableText;
        LanguageDataSc texts = Assets.Load<LanguageDataSc>(LanguageRule.SystemPath(LanguageMatcher.SelectLan));
        return string.Format(CultureInfo.InvariantCulture, texts.datas.First(text => text.id == id).words, folder);
    }
}
