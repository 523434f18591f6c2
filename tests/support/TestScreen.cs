/*
 * Builds a node tree from template text and feeds it pointer events, stepping the sandbox after
 * each one.
 */
namespace Wexo.Tests;

/// <summary>Puts template text on a screen canvas and works it with real input.</summary>
internal static class TestScreen
{
    public static Node Show(string children)
    {
        // Indents each line of the children by two, so that they nest under Screen.
        string yaml = "Screen:\n  +UICanvas: { space: screen }\n  " + children.Replace("\n", "\n  ");
        Node screen = Templates.Parse(yaml).Instantiate();
        Sandbox.Step(1);
        return screen;
    }

    public static Vector2 Middle(this Node node) => UICanvas.ScreenPointOf(node, node.Rect.Area.Centre);

    /// <summary>
    /// Zero frames skip the move loop, so the pointer goes down and up at one point.
    /// </summary>
    public static void Tap(Vector2 point) => Drag(point, default, frames: 0);

    public static void Drag(Vector2 from, Vector2 by, int frames = 10, bool letsGo = true)
    {
        InputFeed.PointerDown(from);
        Sandbox.Step(1);
        for (int i = 1; i <= frames; i++)
        {
            // With 10 frames, the fifth move is halfway and the tenth reaches the end point.
            InputFeed.PointerMove(from + (by * i / frames));
            Sandbox.Step(1);
        }

        if (!letsGo) return;
        InputFeed.PointerUp(from + by);
        Sandbox.Step(1);
    }
}
