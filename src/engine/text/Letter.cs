namespace Wexo.Engine;

/// <summary>One visible character of a text, with what its tags say about it.</summary>
/// <param name="Size">Zero for the text's own size.</param>
/// <param name="Joined">Whether a word joiner stood before it in the text: a line never ends just before it.</param>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, float Size, Color? Color, Sprite? Sprite = null, bool Joined = false)
{
    public bool IsBlank => CodePoint is ' ' or '\n' or '\u3000';
}
