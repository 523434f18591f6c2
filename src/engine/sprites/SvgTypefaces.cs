using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Wexo.Engine;

/// <summary>Sets the text of an SVG drawing in the game's own fonts, so that it looks the same on every machine.</summary>
internal sealed class SvgTypefaces : ITypefaceProvider
{
    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
    {
        Font main = Font.Default;
        Font? named = main.Fallbacks.Prepend(main).FirstOrDefault(font => font.Typeface.FamilyName.StartsWith(fontFamily, StringComparison.Ordinal));
        return (named ?? main).Typeface;
    }
}
