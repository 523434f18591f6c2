namespace Wexo.Engine;

/// <summary>One visible character of a text, with what its tags say about it.</summary>
/// <param name="Size">Zero for the text's own size.</param>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, float Size, Color? Color, Sprite? Sprite = null)
{
    public bool IsBlank => CodePoint is ' ' or '\n' or '\u3000';
}
