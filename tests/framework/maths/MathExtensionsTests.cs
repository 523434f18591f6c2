/*
 * Checks hit tests for circles, fans and squares, the points of a curve and weighted draws. Shapes
 * are placed around the origin and face up the y axis, so each expected answer can be worked out
 * by hand. Draws are random and therefore use weights that allow one outcome only.
 */
using static Wexo.Framework.MathExtensions;

namespace Wexo.Tests;

public class MathExtensionsTests
{
    [Fact]
    public void The_edge_belongs_to_a_circle_but_not_to_an_ellipse()
    {
        Assert.True(PointInCircle(new Circle(Vector2.Zero, 2), new Vector2(0, 2)));
        Assert.False(PointInCircle(new Vector2(0, 2), Vector2.Zero, 2, 0));
        // The point lies 2 up, beyond 1 but within 3, so the last number is the extent along y.
        Assert.True(PointInCircle(new Vector2(0, 2), Vector2.Zero, 1, 3));
    }

    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(1, 0.8f, false, true)]
    [InlineData(-1, 0.8f, false, true)]
    [InlineData(0, 2.2f, false, true)]
    [InlineData(0, -1, false, false)]
    public void A_fan_holds_points_and_meets_circles_at_its_edges(float x, float y, bool holds, bool meets)
    {
        // The fan opens 45 degrees to each side. The point (1, 0.8) lies about 51 degrees off and
        // so outside, but only 0.14 from the edge, within the circle's 0.25.
        var fan = new Fan(Vector2.Zero, Vector2.UnitY, 2, 90);
        Assert.Equal((holds, meets), (PointInFan(fan, new(x, y)), OverlapWithFan(fan, new Circle(new(x, y), 0.25f))));
    }

    [Fact]
    public void A_square_is_long_across_its_forward_direction()
    {
        // Length runs sideways here: x reaches 3 to each side, y only 1. The circle at 1.5 reaches
        // down to 0.9 and so touches.
        var square = new Square(Vector2.Zero, Vector2.UnitY, Length: 6, Width: 2);
        Assert.Equal((true, false), (PointInSquare(square, new(2.5f, 0)), PointInSquare(square, new(0, 1.5f))));
        Assert.True(OverlapWithSquare(square, new Circle(new(0, 1.5f), 0.6f)));
    }

    [Fact]
    public void A_bezier_leaves_out_its_end() =>
        Assert.Equal([0, 1, 2, 3], GetBezier2Points(Vector3.Zero, new(2, 5, 0), new(4, 0, 0), 4).Select(point => point.X));

    [GameFact]
    public void Draws_follow_their_weights()
    {
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal((false, true, 2), (ProbabilityBoolean(0), ProbabilityBoolean(100), ProbabilityRandomRumber([0, 0, 5])));
            // Two of three are drawn, but the first can only be index 1, the one with a weight.
            Assert.Equal(1, ProbabilityRandomListWithWeight([0, int.MaxValue, 0], 2)![0]);
        }

        Assert.Null(ProbabilityRandomListWithWeight([1, 2, 3], 4));
    }
}
