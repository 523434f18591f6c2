using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Wexo.Engine;

/// <summary>Sets the text of an SVG drawing in the game's own fonts, so that it looks the same on every machine.</summary>
internal sealed class SvgTypefaces : ITypefaceProvider
{
    public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant)
    {
        Font main = Font.Default;
        Font? named = main.Fallbacks.Prepend(main)
            .FirstOrDefault(font => font.Typeface.FamilyName.StartsWith(family, StringComparison.Ordinal));
        return (named ?? main).Typeface;
    }
}
