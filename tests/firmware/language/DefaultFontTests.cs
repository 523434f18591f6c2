/*
 * Checks which typeface really supplies Chinese glyphs, by following a loaded font to the glyph it
 * picks, and which one a drawing gets when it asks by name.
 */
using SkiaSharp;

namespace Wexo.Tests;

public class DefaultFontTests
{
    /// <summary>Every Chinese text, in the default font as in the body font, takes its shapes and marks from its language's file.</summary>
    [GameTheory]
    [InlineData("en", "Noto Sans SC")]
    [InlineData("cn", "Noto Sans SC")]
    [InlineData("tc", "Noto Sans TC")]
    public void Chinese_characters_and_marks_are_drawn_in_the_font_of_the_chosen_language(string language, string family)
    {
        // Set before the start, so that the fonts loaded afterwards follow it.
        Prefs.SetString("UseLanguage", language);
        Driver.StartWithoutTower();

        foreach (string name in new[] { "font_entry", "body" })
        {
            Font font = Assets.Load<Font>("UI/Font/" + name);
            foreach (char letter in "說！？：")
            {
                Assert.Equal((name, letter, family), (name, letter, font.GlyphOf(letter).Font.Typeface.FamilyName));
            }
        }
    }

    [GameFact]
    public void A_drawing_that_names_the_traditional_font_gets_it_whatever_the_language()
    {
        // Simplified Chinese is chosen on purpose: a lookup that followed the language would not
        // return the traditional font.
        Prefs.SetString("UseLanguage", "cn");
        Driver.StartWithoutTower();

        SKTypeface typeface = new SvgTypefaces()
            .FromFamilyName("Noto Sans TC", SKFontStyleWeight.Bold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        Assert.Equal("Noto Sans TC", typeface.FamilyName);
    }
}
