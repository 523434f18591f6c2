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
        Camera camera = Camera.Main!;
        float wanted = side < 0 ? ClearOfScreenEdges.SideBand / 2 : camera.ScreenSize.X - (ClearOfScreenEdges.SideBand / 2);
        float at = camera.WorldToScreen(new Vector3(node.Rect.WorldArea.Centre, 0)).X;
        FloorController.LookAt(camera.Node.Position - new Vector3((wanted - at) / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);

        Rect area = node.Rect.WorldArea;
        return (camera.WorldToScreen(new Vector3(area.Min, 0)).X, camera.WorldToScreen(new Vector3(area.Max, 0)).X);
    }

    /// <summary>Asserts that both edges lie between the two side bands.</summary>
    public static void AssertBetween(float left, float right)
    {
        float width = Camera.Main!.ScreenSize.X;
        Assert.InRange(left, ClearOfScreenEdges.SideBand - 0.5f, width - ClearOfScreenEdges.SideBand + 0.5f);
        Assert.InRange(right, ClearOfScreenEdges.SideBand - 0.5f, width - ClearOfScreenEdges.SideBand + 0.5f);
    }
}
