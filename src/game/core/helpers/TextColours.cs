namespace Wexo.Game;

/// <summary>
/// The colours that code gives to words on the game's paper and cards, dark enough to read there: the palette's "good" for a gain or
/// a target met, and its "bad" for a shortfall.
/// </summary>
public static class TextColours
{
    public const string Good = "#2b8042";
    public const string Bad = "#c4443b";
}
