namespace Wexo.Engine;

/// <summary>A character's shape in one font. The id is zero when the font lacks it; the advance is in font sizes.</summary>
internal readonly record struct Glyph(Font Font, ushort Id, float Advance);
