/*
 * Follows the pointer from frame to frame and tells the handlers on the node under it of presses,
 * drags, releases and hovering. Step picks the front box through the cameras, settles the press,
 * then has Hover compare the node with the last one. The pressed and the hovered node are kept
 * apart, so a drag still reaches the first while the pointer is over another.
 */
namespace Wexo.Engine;

/// <summary>Turns the polled pointer into presses on hit boxes.</summary>
public static class WorldPointer
{
    private static Node? _hovered;
    private static Node? _pressed;

    /// <summary>The box that a press at a screen position would reach. Boxes without a handler let it through.</summary>
    public static HitBox? Pick(Vector2 screenPoint)
    {
        if (!Display.SafeArea.Contains(screenPoint)) return null;
        ReadOnlySpan<Camera> cameras = Camera.ByDepth;
        // The camera drawn last lies on top, so it is asked first; priority is weighed only among
        // the boxes that one camera finds.
        for (int i = cameras.Length - 1; i >= 0; i--)
        {
            if (cameras[i].Target is null && Pick(cameras[i], screenPoint) is { } box) return box;
        }

        return null;
    }

    internal static void Step()
    {
        Node? under = Pick(Input.Position)?.Node;
        if (Input.WasPressed)
        {
            // A press on nothing stores null, so a box that the held pointer reaches later hears
            // of no drag or release.
            _pressed = under;
            Tell(under, static handler => handler.OnWorldPress());
        }
        else if (Input.IsHeld)
        {
            Tell(_pressed, static handler => handler.OnWorldDrag());
        }
        else
        {
            Tell(_pressed, static handler => handler.OnWorldRelease());
            _pressed = null;
        }

        Hover(under);
    }

    private static HitBox? Pick(Camera camera, Vector2 screenPoint)
    {
        HitBox? best = null;
        Vector3 point = camera.ScreenToWorld(screenPoint);
        foreach (HitBox box in HitBox.Running)
        {
            if (box.Node.Get<IWorldPointerHandler>() is null || !camera.Sees(box.Node) || !box.Contains(point)) continue;
            if (best is null || IsInFront(box, best)) best = box;
        }

        return best;
    }

    private static bool IsInFront(HitBox box, HitBox other) =>
        box.Priority != other.Priority ? box.Priority > other.Priority : box.Node.Position.Y < other.Node.Position.Y;

    private static void Hover(Node? under)
    {
        // Nodes are compared, not boxes: crossing between two boxes of one node brings neither
        // leave nor enter.
        if (under != _hovered)
        {
            Tell(_hovered, static handler => handler.OnWorldLeave());
            _hovered = under;
            Tell(under, static handler => handler.OnWorldEnter());
        }

        Tell(under, static handler => handler.OnWorldHover());
    }

    private static void Tell(Node? node, Action<IWorldPointerHandler> news) =>
        Handlers.Call(node, news, static (IWorldPointerHandler handler, Action<IWorldPointerHandler> tell) => tell(handler));
}
