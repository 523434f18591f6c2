namespace Wexo.FirmWare;

/// <summary>The entry font, whose one fallback is the font of the chosen language.</summary>
public static class DefaultFont
{
    private const string EntryName = "entry";
    private const string _fontPath = "UI/Font/font_{0}.asset";

    public static Font? Font { get; private set; }

    public static void LoadDefaultFont(Action<LocalCode> callback) => Load(EntryName, (code, font) =>
    {
        Font = font;
        LoadUseFont(LanguageMatcher.SelectLan, () => callback(code));
    });

    public static void LoadUseFont(string name, Action? callback) => Load(name, (_, fallback) =>
    {
        Font?.Fallbacks.Clear();
        if (fallback is not null) Font?.Fallbacks.Add(fallback);
        callback?.Invoke();
    });

    private static void Load(string name, Action<LocalCode, Font?> loaded) => LoaderMgr.LoadAsync(
        string.Format(_fontPath, name), LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY,
        resident: true, loaded);
}
