/*
 * Checks the ways that WalkGrid finds through a 10 by 6 yard, given its floor, walls and furniture
 * as rectangles. Find answers with the corner points from start to goal, or null when no way
 * exists.
 */
namespace Wexo.Tests;

public class WalkGridTests
{
    private static readonly Rect[] Yard = [new(0, 0, 10, 6)];

    [Fact]
    public void Open_ground_is_crossed_in_one_line()
    {
        (Vector2 from, Vector2 to) = (new(1.03f, 1.4f), new(8.6f, 4.21f));
        Assert.Equal([from, to], new WalkGrid(Yard, [], []).Find(from, to));
    }

    [Fact]
    public void A_way_takes_the_middle_of_the_only_gap_and_a_closed_wall_leaves_none()
    {
        Rect[] wall = [new(5, 0, 0.1f, 4), new(5, 5, 0.1f, 1)];
        List<Vector2> way = new WalkGrid(Yard, wall, []).Find(new Vector2(1, 1), new Vector2(9, 1))!;

        (Vector2 before, Vector2 after) = way.Zip(way.Skip(1)).Single(step => step.First.X < 5.05f && step.Second.X >= 5.05f);
        // The wall leaves y 4 to 5 open, so the way must cross its middle line, x = 5.05, within a
        // quarter unit of 4.5.
        Assert.InRange(Vector2.Lerp(before, after, Maths.ShareOf(before.X, after.X, 5.05f)).Y, 4.25f, 4.75f);
        Assert.Null(new WalkGrid(Yard, [new Rect(5, 0, 0.1f, 6)], []).Find(new Vector2(1, 1), new Vector2(9, 1)));
    }

    [Fact]
    public void A_chair_is_walked_around_unless_it_is_the_goal()
    {
        var chair = new Rect(4.5f, 2.5f, 1, 1);
        var grid = new WalkGrid(Yard, [], [chair]);

        // The chair reaches half a unit to either side of y = 3, so a corner further off than that
        // proves a detour.
        Assert.Contains(grid.Find(new Vector2(1, 3), new Vector2(9, 3))!, corner => Math.Abs(corner.Y - 3) > 0.5f);
        Assert.Equal(chair.Centre, grid.Find(new Vector2(1, 3), chair.Centre)![^1]);
    }
}
