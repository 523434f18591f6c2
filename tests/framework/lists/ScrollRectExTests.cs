/*
 * Drives a ScrollRectEx through scrolling, jumps, grids, reversed order and snapping, and checks
 * which rows are on the screen. The List helper builds the control from a template and sets its
 * callbacks; updateFunc writes each index into the row's Tag, which Shown reads back from top to
 * bottom. A row with stale data or a gap therefore shows up as a wrong number sequence.
 */
using static Wexo.Tests.TestScreen;

namespace Wexo.Tests;

public class ScrollRectExTests
{
    [GameFact]
    public void A_long_list_dragged_to_its_end_and_back_shows_each_row_with_its_own_data_and_no_gaps()
    {
        ScrollRectEx list = List(100);
        Assert.Equal([0, 1, 2, 3, 4, 5], Shown(list));
        // Seven rows of 50 and not 100 of them: the content grows as later rows are reached, which
        // is why the loop limits its offset by the current height.
        Assert.Equal(350, list.Content.Height);

        for (int step = 0; step < 200; step++)
        {
            // Steps of 49 against rows of 50 keep shifting the cut. The offset climbs to the end
            // in the first 100 steps and returns to 0 in the rest.
            float offset = Math.Min(step < 100 ? step * 49 : (199 - step) * 49, list.Content.Height - 300);
            list.ScrollToPos(new Vector2(0, offset));
            int first = (int)(offset / 50);
            // The 300-high view holds six rows when aligned and parts of seven otherwise: offset
            // 98 shows rows 1 to 7.
            Assert.Equal(Enumerable.Range(first, offset % 50 == 0 ? 6 : 7), Shown(list));
        }

        // Inactive rows are counted too, so this bounds the nodes created for 100 items and proves
        // that they are reused.
        Assert.InRange(list.Node.Subtree(includeInactive: true).Count(node => node.Name == "Row"), 7, 9);
    }

    [GameFact]
    public void Scrolling_to_an_index_stops_at_the_ends_and_a_shrunken_list_comes_back_into_view()
    {
        ScrollRectEx list = List(100);
        int arrivals = 0;
        list.autoMoveDone = () => arrivals++;

        list.ScrollTo(40, 2);
        Sandbox.Wait(0.6f);
        Assert.Equal((40, 6, 1), (Shown(list)[0], Shown(list).Length, arrivals));

        // Without a second argument the jump is immediate, and an index past the end stops at the
        // last full view.
        list.ScrollTo(500);
        Assert.Equal([94, 95, 96, 97, 98, 99], Shown(list));

        // The view still stands at row 94 when the count falls to 8, so the update has to pull it
        // back to the last six.
        list.itemCountFunc = () => 8;
        list.UpdateData(recalculate: false);
        Assert.Equal([2, 3, 4, 5, 6, 7], Shown(list));
    }

    [GameFact]
    public void A_jump_back_from_the_end_takes_back_the_rows_that_it_leaves()
    {
        ScrollRectEx list = List(100);
        list.ScrollTo(500);
        // No row is visible both before and after this jump, so the old ones must all be taken
        // back at once.
        list.ScrollToPos(Vector2.Zero);
        Assert.Equal([0, 1, 2, 3, 4, 5], Shown(list));
    }

    [GameFact]
    public void A_grid_starts_a_new_row_where_a_cell_would_pass_the_edge()
    {
        ScrollRectEx grid = List(7, "layoutType: HorizontalThenVertical");

        // Three cells of 100 fit into 350 and the fourth wraps. Heights run downwards as negative
        // numbers to a cell's lower edge, so the first line stands at -50 and the second at -100;
        // seven cells need three lines, 150 high.
        Assert.Equal((new Vector2(200, -50), new Vector2(0, -100)), (grid.ItemAt(2)!.Rect.At, grid.ItemAt(3)!.Rect.At));
        Assert.Equal(150, grid.Content.Height);
    }

    // A reversed list starts at its end: 30 cells make a grid 500 high in a 300-high view, or 500 wide in a 350-wide one.
    // Its lines wrap the same way as an unreversed grid's, so that every cell stays on the content where a scroll reaches it.
    [GameTheory]
    [InlineData("HorizontalThenVertical")]
    [InlineData("VerticalThenHorizontal")]
    public void A_reversed_grid_opens_at_its_end_with_every_cell_on_its_content(string layout)
    {
        ScrollRectEx grid = List(30, $"layoutType: {layout}, reverse: true");
        Sandbox.Wait(1);

        Assert.NotNull(grid.ItemAt(29));
        // Items out of view have no node, so a null here shows that the view does not stand at the
        // start.
        Assert.Null(grid.ItemAt(0));
        Rect content = grid.Content.WorldArea;
        foreach (Node cell in grid.Content.Node.Children.Where(cell => cell.Active))
            Assert.True(content.Contains(cell.Rect.WorldArea.Centre), $"cell {cell.Tag} lies off its content");
    }

    [GameFact]
    public void A_snapping_list_settles_with_its_item_in_the_middle_and_says_so_once()
    {
        ScrollRectEx list = List(20, "snapEnable: true, snapPivot: 0.5");
        // Lets the first settling finish before the callback is attached, so that only the move to
        // item 10 is recorded.
        Sandbox.Wait(1);
        List<int> settled = [];
        list.snapMoveDone = settled.Add;

        list.SetSnapIndex(10);
        Sandbox.Wait(2);

        Assert.Equal([10], settled);
        Assert.Equal(list.Viewport.WorldArea.Centre.Y, list.ItemAt(10)!.Rect.WorldArea.Centre.Y, 0.01);
    }

    private static ScrollRectEx List(int count, string settings = "")
    {
        // With two dollar signs only doubled braces insert a value; the single ones belong to the
        // template text.
        ScrollRectEx list = Show($$"""
            List: { use: ScrollColumn, kind: ScrollRectEx, flow: free-column, size: [350, 300], +ScrollRectEx: { {{settings}} },
              Viewport: { margin: 0, Content: { Row: { size: [100, 50] } } } }
            """).At<ScrollRectEx>("List");
        list.itemCountFunc = () => count;
        list.updateFunc = (index, row) => row.Tag = $"{index}";
        // Comes last, because building the rows calls both functions set above.
        list.UpdateData();
        return list;
    }

    // From top to bottom, as they stand on the screen.
    private static int[] Shown(ScrollRectEx list) =>
        [.. list.Content.Node.Children.Where(row => row.Active).OrderByDescending(row => row.Position.Y).Select(row => int.Parse(row.Tag))];
}
