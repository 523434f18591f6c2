/*
 * Checks where row, column and grid layouts put their children, and when they do so. The tests
 * compare rectangles or centres after Show, after a Sandbox.Step that lets a change take effect,
 * or after LayoutRule.RebuildNow, which needs no frame.
 */
using static Wexo.Tests.TestScreen;

namespace Wexo.Tests;

public class LayoutTests
{
    /// <summary>
    /// Areas read x, y, width, height, with y counted from the bottom. In the first case three
    /// items of 50 and two gaps of 10 take 170, so the row starts at (300 - 170) / 2 = 65. Padding
    /// runs left, top, right, bottom: 300 - 1 - 3 = 296 wide, and 200 - 2 - 20 = 178 for the top
    /// item.
    /// </summary>
    [GameTheory]
    [InlineData("row: 10", "[65, 90, 50, 20] [125, 90, 50, 20] [185, 90, 50, 20]")]
    [InlineData("row: 0, align: bottomRight, padding: 5", "[145, 5, 50, 20] [195, 5, 50, 20] [245, 5, 50, 20]")]
    [InlineData("row: 15, share: true, stretch: true", "[0, 0, 90, 200] [105, 0, 90, 200] [210, 0, 90, 200]")]
    [InlineData("column: 10, stretch: true, padding: [1, 2, 3, 4]", "[1, 178, 296, 20] [1, 148, 296, 20] [1, 118, 296, 20]")]
    [InlineData("grid: [145, 40], spacing: 10", "[0, 160, 145, 40] [155, 160, 145, 40] [0, 110, 145, 40]")]
    [InlineData("grid: [50, 40], rows: 3", "[0, 160, 50, 40] [0, 120, 50, 40] [0, 80, 50, 40]")]
    public void A_layout_places_its_active_children(string layout, string expected)
    {
        // Hidden and Badge would shift the items if the layout counted them. The off-centre pivot
        // shows that items are placed by their edges.
        Node box = Show($$"""
            Box:
              anchor: bottom-left
              size: [300, 200]
              layout: { {{layout}} }
              Hidden: { size: 70, active: false }
              Badge: { size: 70, layout: skip }
              "Item{1..3}": { size: [50, 20], pivot: [0.5, 0] }
            """).At("Box");

        Assert.Equal(expected, string.Join(' ', box.Children.Skip(2).Select(item => item.Rect.WorldArea)));
    }

    [GameFact]
    public void Longer_text_grows_its_nested_boxes_in_the_same_frame_or_at_once_on_request()
    {
        Node list = Show("""
            List:
              size: [300, 0]
              layout: { column: 0, stretch: true }
              fit: height
              Card:
                size: 10
                layout: { column: 0, padding: 20, stretch: true }
                fit: height
                Words: { size: 10, text: Short, fit: height }
            """).At("List");
        Label words = list.At<Label>("Card/Words");
        float oneLine = list.Rect.Height;

        words.Text = "A sentence that is far too long for one line of this card";
        Sandbox.Step(1);
        Assert.True(list.Rect.Height > oneLine);
        // The width is 300 less a padding of 20 on both sides. The height has to pass from Words
        // through Card to List within the one step.
        Assert.Equal((260, MathF.Ceiling(words.PreferredHeight) + 40), (words.Rect.Width, list.Rect.Height));

        // An inactive list is rebuilt too, and no frame runs before the height is read.
        list.Active = false;
        words.Text = "Short";
        LayoutRule.RebuildNow(list);
        Assert.Equal(oneLine, list.Rect.Height);
    }

    [GameFact]
    public void A_disabled_layout_leaves_its_children_where_they_are()
    {
        Node row = Show("""Row: { size: 300, layout: { row: 0 }, "Item{1..2}": { size: 50 } }""").At("Row");
        Vector2 place = row.At("Item2").Middle();

        row.At<LineLayout>().Enabled = false;
        // Item2 would move from 175 to the row's centre at 150 if the disabled layout still ran;
        // enabling it again does just that.
        row.At("Item1").Active = false;
        Sandbox.Step(1);
        Assert.Equal(place, row.At("Item2").Middle());

        row.At<LineLayout>().Enabled = true;
        Sandbox.Step(1);
        Assert.Equal(row.Middle(), row.At("Item2").Middle());
    }
}
