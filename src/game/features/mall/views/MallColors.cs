/*
 * Keeps the mall's colours in two forms: strings, which Gain puts into a text's colour tag, and
 * parsed colours for code that needs a Color value.
 */
namespace Wexo.Game;

/// <summary>The colours that code gives to the mall's rows.</summary>
public static class MallColors
{
    public const string GainText = TextColours.Good;
    public const string PlainText = "#845423";

    public static readonly Color Owned = Color.Parse("#efeabf");
    public static readonly Color NotOwned = Color.Parse("#dfdfdf");
    public static readonly Color Placed = Color.Parse("#f0ba38");
    public static readonly Color Free = Color.Parse("#74a74c");

    public static string Gain(string text) => $"<color={GainText}>{text}</color>";
}
