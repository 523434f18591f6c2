namespace Wexo.FirmWare;

/// <summary>
/// The entry font, whose one fallback is the font of the chosen language. Any other font of the list that stands in a language's font
/// for what it lacks, as the body text's does, takes the chosen language's font in its place, so that no text shows another script's
/// shapes.
/// </summary>
public static class DefaultFont
{
    private const string EntryName = "entry";
    private const string FontName = "font_{0}";
    private const string _fontPath = "UI/Font/" + FontName + ".asset";

    public static Font? Font { get; private set; }

    public static void LoadDefaultFont(Action<LocalCode> callback) => Load(EntryName, (code, font) =>
    {
        Font = font;
        LoadUseFont(LanguageMatcher.SelectLan, () => callback(code));
    });

    public static void LoadUseFont(string name, Action? callback) => Load(name, (_, fallback) =>
    {
        Font?.Fallbacks.Clear();
        if (fallback is not null)
        {
            Font?.Fallbacks.Add(fallback);
            foreach (Font other in Font.Listed.Where(font => font != Font && font.Fallbacks.Exists(IsLanguageFont)))
            {
                other.Fallbacks.RemoveAll(IsLanguageFont);
                other.Fallbacks.Add(fallback);
            }
        }

        callback?.Invoke();
    });

    private static bool IsLanguageFont(Font font) => LanguageMatcher.Codes.Any(code => font.Name == string.Format(FontName, code));

    private static void Load(string name, Action<LocalCode, Font?> loaded) => LoaderMgr.LoadAsync(
        string.Format(_fontPath, name), LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY,
        resident: true, loaded);
}
