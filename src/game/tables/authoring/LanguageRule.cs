namespace Wexo.Game.Tables;

/// <summary>Makes the two text assets of each language: the start-up texts, and all the others.</summary>
internal sealed class LanguageRule : AssetRule
{
    public override object? Make(AssetLibrary library, string path)
    {
        if (!path.StartsWith("Data/t", StringComparison.Ordinal) || !Paths(library).Contains(path)) return null;
        string language = TextStore.Languages.First(code => path == SystemPath(code) || path == GamePath(code));
        return path == SystemPath(language) ? SystemTexts(library, language) : GameTexts(library, language);
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        library.Source.Exists(TextStore.SystemFile)
            ? TextStore.Languages.SelectMany(code => new[] { SystemPath(code), GamePath(code) })
            : [];

    internal static string SystemPath(string language) => $"Data/tSystemLan_{language}_bson";

    private static string GamePath(string language) => $"Data/tLanguage_{language}_bson0";

    // Read apart from the rest, so that a mistake in a table can still be reported to the player.
    private static LanguageDataSc SystemTexts(AssetLibrary library, string language)
    {
        TextStore texts = new();
        texts.AddFile(library.Source.ReadYaml(TextStore.SystemFile));
        return Translate(texts.All, language);
    }

    private static LanguageDataSc GameTexts(AssetLibrary library, string language) =>
        Translate(GameData.Of(library).Texts.All.Where(text => text.Value.File != TextStore.SystemFile), language);

    private static LanguageDataSc Translate(IEnumerable<KeyValuePair<uint, ContentValue>> texts, string language) =>
        new() { datas = [.. texts.Select(text => new LanguageData.tLanguage { id = text.Key, words = text.Value[language].AsText() })] };
}
