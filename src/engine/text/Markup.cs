using System.Globalization;
using System.Text;

namespace Wexo.Engine;

/// <summary>Turns text with colour, size and sprite tags into letters. A tag lasts to the end when it is not closed.</summary>
internal sealed class Markup
{
    /// <summary>An inline sprite's height, in font sizes.</summary>
    public const float SpriteHeight = 1.15f;

    private const int ObjectCharacter = 0xFFFC;
    private const string InlineAtlas = "inline";

    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();

    private float Size => _sizes.TryPeek(out float size) ? size : 0;

    private Color? Ink => _colors.TryPeek(out Color color) ? color : null;

    public void Read(ReadOnlySpan<char> text, Font font, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        _colors.Clear();
        _sizes.Clear();
        bool joined = false;
        while (!text.IsEmpty)
        {
            int close = readTags && text[0] == '<' ? text.IndexOf('>') : -1;
            int count = letters.Count;
            if (close > 0 && ReadTag(text[1..close], font, letters))
            {
                text = text[(close + 1)..];
                // An inline sprite is a letter too: a joiner before it holds it to the letter before, and goes no further.
                if (letters.Count > count)
                {
                    letters[^1] = letters[^1] with { Joined = joined };
                    joined = false;
                }

                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value == '\r') continue;
            // A word joiner shows nothing: it keeps the letters on its two sides on one line.
            if (rune.Value == LineBreaks.WordJoiner)
            {
                joined = true;
                continue;
            }

            int codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            letters.Add(new Letter(codePoint, font.GlyphOf(codePoint == '\n' ? ' ' : codePoint), Size, Ink, Joined: joined));
            joined = false;
        }

        SetMarksAmongChinese(font, letters);
    }

    /// <summary>
    /// Ellipses, quotes and middle dots beside Chinese characters take the Chinese font's shapes, centred and full-width, where the
    /// Latin font's would sit low and narrow.
    /// </summary>
    private static void SetMarksAmongChinese(Font font, List<Letter> letters)
    {
        for (int i = 0; i < letters.Count; i++)
        {
            if (!IsSharedMark(letters[i].CodePoint) || !(IsChinese(letters, i, -1) || IsChinese(letters, i, 1))) continue;
            letters[i] = letters[i] with { Glyph = font.FallbackGlyphOf(letters[i].CodePoint) };
        }
    }

    /// <summary>Whether the nearest letter on that side, past other such marks, is a Chinese character.</summary>
    private static bool IsChinese(List<Letter> letters, int at, int step)
    {
        for (int i = at + step; i >= 0 && i < letters.Count; i += step)
        {
            if (!IsSharedMark(letters[i].CodePoint)) return LineBreaks.IsIdeographic(letters[i].CodePoint);
        }

        return false;
    }

    private static bool IsSharedMark(int codePoint) => codePoint is '…' or '“' or '”' or '‘' or '’' or '·';

    /// <summary>False for anything that is no tag of ours, which is then shown as it is written.</summary>
    private bool ReadTag(ReadOnlySpan<char> tag, Font font, List<Letter> letters)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when Color.TryParse(value, out Color color):
                _colors.Push(color);
                return true;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0 && float.IsFinite(size):
                _sizes.Push(size);
                return true;
            case "sprite" when Sprite.Find(value.Contains('/') ? value.ToString() : $"{InlineAtlas}/{value}") is { } sprite:
                var room = new Glyph(font, 0, SpriteHeight * sprite.Size.X / sprite.Size.Y);
                letters.Add(new Letter(ObjectCharacter, room, Size, null, sprite));
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }
}
