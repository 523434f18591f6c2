namespace Wexo.Tests;

/// <summary>Moves the tower's camera so that a world label's middle lies under the side buttons, and reads where it then stands.</summary>
internal static class SideBands
{
    /// <summary>
    /// Brings <paramref name="node"/>'s middle under the side buttons on the left (<paramref name="side"/> below 0) or the right, waits for
    /// the camera to settle, and answers the screen's x of the node's left and right edges.
    /// </summary>
    public static (float Left, float Right) BringUnder(Driver game, Node node, int side)
    {
        Rect area = BringInto(game, node, side);
        return (area.X, area.Right);
    }

    /// <summary>
    /// Brings <paramref name="node"/>'s middle into the strip of the side buttons on the left (<paramref name="side"/> below 0) or the
    /// right, at its own height, waits for the camera to settle, and answers where the node then stands on the screen.
    /// </summary>
    public static Rect BringInto(Driver game, Node node, int side)
    {
        Camera camera = Camera.Main!;
        float wanted = side < 0 ? ClearOfScreenEdges.SideBand / 2 : camera.ScreenSize.X - (ClearOfScreenEdges.SideBand / 2);
        float at = camera.WorldToScreen(new Vector3(node.Rect.WorldArea.Centre, 0)).X;
        FloorController.LookAt(camera.Node.Position - new Vector3((wanted - at) / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        return OnScreen(node);
    }

    /// <summary>Where a node of the world stands on the screen.</summary>
    public static Rect OnScreen(Node node)
    {
        Camera camera = Camera.Main!;
        Rect area = node.Rect.WorldArea;
        return Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
    }

    /// <summary>Asserts that both edges lie between the two side bands.</summary>
    public static void AssertBetween(float left, float right)
    {
        float width = Camera.Main!.ScreenSize.X;
        Assert.InRange(left, ClearOfScreenEdges.SideBand - 0.5f, width - ClearOfScreenEdges.SideBand + 0.5f);
        Assert.InRange(right, ClearOfScreenEdges.SideBand - 0.5f, width - ClearOfScreenEdges.SideBand + 0.5f);
    }

    /// <summary>
    /// Asserts that a room's label stands whole on the screen, a gap in from its edges, and under no side button as drawn at its
    /// height, its round plate and its name; the strip beside the edge is open ground where no button stands.
    /// </summary>
    public static void AssertClearOfTheButtons(Rect shown)
    {
        float width = Camera.Main!.ScreenSize.X;
        (float left, float right) = FixedPart.OpenBeside(shown, FixedPart.Gap, width - FixedPart.Gap, width / 2);
        Assert.True(shown.X >= left - 0.5f && shown.Right <= right + 0.5f,
            $"the label stands at {shown.X:0}-{shown.Right:0}, outside the open ground {left:0}-{right:0} at its height");
    }
}
