using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Wexo.Engine;

/// <summary>Sets the text of an SVG drawing in the game's own fonts, so that it looks the same on every machine.</summary>
internal sealed class SvgTypefaces : ITypefaceProvider
{
    public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant)
    {
        // The default font and its stand-ins first; a drawing may also name a font that no text of this language uses, as a
        // traditional-Chinese logo does in a game that has not chosen its language yet.
        Font main = Font.Default;
        Font? named = main.Fallbacks.Prepend(main).Concat(Font.Listed)
            .FirstOrDefault(font => font.Typeface.FamilyName.StartsWith(family, StringComparison.Ordinal));
        return (named ?? main).Typeface;
    }
}
