/*
 * Converts colours to hex text and back, one byte per channel in the order red, green, blue,
 * alpha.
 */
using System.Globalization;

namespace Wexo.Framework;

public static partial class SystemExtensions
{
    /// <summary>"#RRGGBBAA".</summary>
    public static string ColorToHex(this Color color)
    {
        return $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";

        // Expects 0 to 1; a channel above 1 would yield more than two digits.
        static int Byte(float channel) => (int)MathF.Round(channel * 255);
    }

    /// <summary>Reads six or eight hex digits; white when it cannot.</summary>
    public static Color HexToColor(this string? hex)
    {
        var digits = hex?.Replace("#", "") ?? "";
        // Six digits carry no alpha, so the colour is made opaque: "FF8000" becomes "FF8000FF".
        var rgba = digits.Length == 6 ? digits + "FF" : digits;
        try
        {
            // Null or short text fails in AsSpan and a non-hex digit in Parse, and both end in the
            // catch below.
            return Color.FromBytes(Channel(0), Channel(1), Channel(2), Channel(3));
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            ULogger.Error(ULogger.Kernel, "{0} HexToColor Faild,Exception:{1}", digits, error);
            return Color.White;
        }

        byte Channel(int index) => byte.Parse(rgba.AsSpan(index * 2, 2), NumberStyles.HexNumber);
    }
}
