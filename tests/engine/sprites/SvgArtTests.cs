/*
 * Checks what SvgArt reads from the root element of an SVG text, namely size, border and pivot,
 * and which exceptions broken roots raise. The tests pass texts to ToSprite and look at the sprite
 * or the fault; one more runs the warm-up picture.
 */
namespace Wexo.Tests;

public class SvgArtTests
{
    /// <summary>
    /// Returns the task so that the test runner waits for it and sees its failure.
    /// </summary>
    [Fact]
    public Task The_warm_up_picture_reads_and_draws() => SvgArt.WarmUp();

    // The root is read by itself; what stands before it, quotes, spread attributes and entities come out as an XML reader has them.
    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='48' height='32'/>", 48, 32, 0, 0.5, 0.5)]
    [InlineData("<?xml version=\"1.0\"?>\n<!-- a note > with a bracket -->\n<!DOCTYPE svg [ <!ENTITY n \"4\"> ]>\n<svg width=\"20px\" height=\"10px\">" +
        "<rect width='1' height='1'/></svg>", 20, 10, 0, 0.5, 0.5)]
    [InlineData("<svg viewBox='0,0\n64\t40' data-border='6' data-pivot=\"0.5 0\" title='a &gt; b'><g/></svg>", 64, 40, 6, 0.5, 0)]
    [InlineData("<svg\n  data-title='width=\"99\"'\n  width = '8'\n  height='8'\n  data-pixels-per-unit='50'>\n</svg>", 8, 8, 0, 0.5, 0.5)]
    public void The_root_gives_size_border_and_pivot(string svg, float width, float height, float border, float pivotX, float pivotY)
    {
        Sprite sprite = SvgArt.ToSprite("art", svg);

        // Width and height may end in px. Without them the viewBox counts, with commas, tabs or
        // line breaks between its numbers: "0,0 64 40" gives 64 by 40. The width quoted inside
        // data-title must not be taken for the real one.
        Assert.Equal(new Vector2(width, height), sprite.Size);
        Assert.Equal(border, sprite.Border.Left);
        // Without data-pivot the pivot is the middle, (0.5, 0.5).
        Assert.Equal(new Vector2(pivotX, pivotY), sprite.Pivot);
    }

    [Theory]
    [InlineData("<svg width='8'/>", typeof(FormatException), 1)]
    [InlineData("<svg width='8' height='x'/>", typeof(FormatException), 1)]
    [InlineData("art", typeof(System.Xml.XmlException), 1)]
    [InlineData("<!-- a note -->\n\n<svg width='8' height='8'", typeof(System.Xml.XmlException), 3)]
    [InlineData("<svg\nwidth=8 height='8'/>", typeof(System.Xml.XmlException), 2)]
    public void A_root_without_a_size_or_broken_is_refused_at_its_line(string svg, Type fault, int line)
    {
        // Throws with a type asks for exactly that type; a derived exception would fail.
        Exception refused = Assert.Throws(fault, () => SvgArt.ToSprite("art", svg));

        if (refused is System.Xml.XmlException broken) Assert.Equal(line, broken.LineNumber);
    }
}
