using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>A text takes the same arguments in every language.</summary>
internal sealed partial class TableTextsCheck : TableCheck
{
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    protected override void Examine()
    {
        foreach (ContentValue text in Data.Texts.All.Values)
        {
            int forms = text.Entries.Select(language => ArgumentsOf(language.Value.AsText())).Distinct().Count();
            Report.Require(forms == 1, $"{text.File}:{text.Line}: the languages differ in their placeholders");
        }
    }

    private static string ArgumentsOf(string words) =>
        string.Join(',', Placeholder.Matches(words).Select(match => match.Groups[1].Value).Distinct().Order());
}
