namespace Wexo.Framework;

/// <summary>Makes every label of a template a <see cref="LanguageText"/>, so that <c>text: 1602</c> shows that text's words.</summary>
internal sealed class LanguageTextKey : TextKey
{
    protected override Label NewLabel() => new LanguageText();

    protected override void ShowId(Label label, uint id)
    {
        LanguageText text = label as LanguageText
            ?? throw new InvalidOperationException($"{label} cannot show text {id}: write 'text' before '+Label'.");
        text.lang = id;
    }
}
