/*
 * Holds a colour as four floats and carries it between content text, bytes and a packed integer.
 * Content enters through Read, which tries hex digits first and the palette second; Parse and Read
 * both lean on TryParse to take the digits apart. The constructor and the product do not clamp, so
 * a channel may stand outside 0 to 1 until ToByte pins it for ToArgb and ToString.
 */
using System.Globalization;

namespace Wexo.Engine;

/// <summary>A colour whose channels run from 0 to 1; alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float share) =>
        new(Maths.Lerp(from.R, to.R, share), Maths.Lerp(from.G, to.G, share), Maths.Lerp(from.B, to.B, share), Maths.Lerp(from.A, to.A, share));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)) return false;
        // Hex parsing here admits no sign, space or "0x", so the length check above really counts
        // digits.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits)) return false;
        // Six digits gain an opaque alpha, so both forms unpack alike: 0x102030 becomes
        // 0x102030ff.
        if (digits.Length == 6) bits = (bits << 8) | 0xff;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a name from the palette; "ink/0.4" is ink at 40% alpha.</summary>
    public static Color Read(ContentValue value)
    {
        string[] halves = value.AsText().Split('/', 2);
        if (!TryParse(halves[0], out Color color) && !Palette.TryFind(halves[0], out color))
        {
            throw value.Error($"'{halves[0]}' is neither #rrggbb nor a colour of the palette");
        }

        // The share after the slash replaces any alpha already read: "#ff000080/0.4" ends at 0.4.
        return halves.Length == 1 ? color : color with { A = value.WithText(halves[1]).AsFloat() };
    }

    /// <summary>The same hue at a share of its lightness, a little duller: a lip or an outline for this colour.</summary>
    public Color Shaded(float light)
    {
        Vector3 channels = new(R, G, B);
        float lightness = (MathF.Max(R, MathF.Max(G, B)) + MathF.Min(R, MathF.Min(G, B))) / 2;
        // The furthest a channel can lie from this lightness within 0 to 1; the floor keeps black
        // and white from dividing by zero below.
        float room = MathF.Max(MathF.Min(lightness, 1 - lightness), 0.001f);
        float shaded = lightness * light;
        // Channel offsets are rescaled to the room at the new lightness, then cut to 0.7. Pure red
        // at light 0.5 goes from lightness 0.5 to 0.25, its offsets of 0.5 shrink by 0.35, and
        // (0.425, 0.075, 0.075) results.
        channels = new Vector3(shaded) + ((channels - new Vector3(lightness)) * (0.7f * MathF.Min(shaded, 1 - shaded) / room));
        return new Color(channels.X, channels.Y, channels.Z, A);
    }

    /// <summary>The colour as 0xAARRGGBB.</summary>
    public uint ToArgb() => (ToByte(A) << 24) | (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    /// <summary>
    /// Alpha moves from the front of the packed value to the end of the text, where TryParse
    /// expects it.
    /// </summary>
    public override string ToString() => $"#{ToArgb() & 0xffffff:x6}" + (A < 1 ? $"{ToByte(A):x2}" : "");

    /// <summary>
    /// The cast truncates, so adding a half rounds: 0.5 gives 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)((Maths.Clamp01(channel) * 255) + 0.5f);
}
