using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>A text takes the same arguments in every language, and the fonts can show it.</summary>
internal sealed partial class TableTextsCheck : TableCheck
{
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    protected override void Examine()
    {
        TextLayout layout = new();
        foreach (ContentValue text in Data.Texts.All.Values)
        {
            int forms = text.Entries.Select(language => ArgumentsOf(language.Value.AsText())).Distinct().Count();
            Report.Require(forms == 1, $"{text.File}:{text.Line}: the languages differ in their placeholders");
            layout.Text = string.Concat(text.Entries.Select(language => language.Value.AsText()));
            Report.Require(!layout.HasMissingGlyphs, $"{text.File}:{text.Line}: it has a character that no font has");
        }
    }

    private static string ArgumentsOf(string words) =>
        string.Join(',', Placeholder.Matches(words).Select(match => match.Groups[1].Value).Distinct().Order());
}
