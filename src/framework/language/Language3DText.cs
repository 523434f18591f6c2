namespace Wexo.Framework;

/// <summary>Text in the world that shows the words of a text id.</summary>
public sealed class Language3DText : WorldText
{
    /// <summary>The text id; 0 leaves the text as it is.</summary>
    public uint lang
    {
        get;
        set
        {
            field = value;
            if (value != 0) Refresh();
        }
    }

    public string GetLanguage() => LanguageData.WordsOf(lang);

    public void Refresh() => Text = GetLanguage();

    protected override void OnAwake()
    {
        // Its template may have been built before the game's texts were loaded.
        if (lang != 0 && Text.Length == 0) Refresh();
        base.OnAwake();
        LanguageData.language3DTexts.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LanguageData.language3DTexts.Remove(this);
    }
}
