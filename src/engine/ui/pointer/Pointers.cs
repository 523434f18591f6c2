namespace Wexo.Engine;

/// <summary>Finds what lies under a point of the screen, and brings each frame's input to the UI's pointer handlers.</summary>
public static class Pointers
{
    private static readonly List<Gesture> Gestures = [];
    private static readonly List<Node> Hits = [];
    private static readonly List<Node> Hovered = [];
    private static readonly PointerEvent Mouse = new();

    /// <summary>Replaces the list's contents with every UI node under a point of the screen, front first.</summary>
    public static void Raycast(Vector2 screenPoint, List<Node> hits)
    {
        hits.Clear();
        UICanvas.CollectHits(screenPoint, hits);
    }

    /// <summary>The frontmost UI node under a point of the screen, world canvases included.</summary>
    public static Node? TopHit(Vector2 screenPoint)
    {
        Raycast(screenPoint, Hits);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    /// <summary>Whether the frontmost UI node under a point of the screen lies at or below a node; nothing else is searched where nothing of it could be hit there.</summary>
    public static bool TopHitIsWithin(Node node, Vector2 screenPoint) =>
        UICanvas.MayHitWithin(node, screenPoint) && TopHit(screenPoint)?.IsWithin(node) == true;

    /// <summary>Whether this very node is among the hits at a point, in front or not.</summary>
    public static bool IsHit(Node node, Vector2 screenPoint)
    {
        Raycast(screenPoint, Hits);
        return Hits.Contains(node);
    }

    /// <summary>The node that would get an event aimed at another: that one, or its nearest ancestor with a running handler.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (Component component in node.Components)
            {
                if (component is T && component.IsRunning) return node;
            }
        }

        return null;
    }

    /// <summary>Calls the running handlers of one kind on exactly this node.</summary>
    public static void Deliver<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        for (int i = 0; i < (node?.Components.Length ?? 0); i++)
        {
            if (!node!.Components[i].IsRunning || node.Components[i] is not T handler) continue;
            Faults.Guard((call, handler, pointer), static job => job.call(job.handler, job.pointer));
        }
    }

    internal static void Dispatch()
    {
        if (Input.Delta != default || Input.WasPressed || Input.WasReleased || Input.Wheel != 0) Hover();
        for (int i = 0; i < Input.Fingers.Count; i++) Follow(Input.Fingers[i], isPrimary: i == 0);
        if (Input.Wheel != 0) Scroll();
    }

    private static void Follow(Finger finger, bool isPrimary)
    {
        if (finger.State == FingerState.Pressed)
        {
            Gestures.Add(new Gesture(finger, isPrimary));
            return;
        }

        for (int i = Gestures.Count - 1; i >= 0; i--)
        {
            Gesture gesture = Gestures[i];
            if (gesture.FingerId != finger.Id) continue;
            if (finger.State == FingerState.Released) Gestures.RemoveAt(i);
            gesture.Follow(finger);
        }
    }

    private static void Hover()
    {
        Node? hit = TopHit(Input.Position);
        (Mouse.Position, Mouse.Delta, Mouse.Scroll, Mouse.Hit) = (Input.Position, Input.Delta, Input.Wheel, hit);
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            Node left = Hovered[i];
            if (hit is not null && hit.IsWithin(left)) continue;
            Hovered.RemoveAt(i);
            Deliver<IHoverHandler>(left, Mouse, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (Node? node = HandlerOf<IHoverHandler>(hit); node is not null; node = HandlerOf<IHoverHandler>(node.Parent))
        {
            if (Hovered.Contains(node)) continue;
            Hovered.Add(node);
            Deliver<IHoverHandler>(node, Mouse, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    // A button in a list hears the wheel first, but must not keep it from the list.
    private static void Scroll()
    {
        Node? target = HandlerOf<IWheelHandler>(Mouse.Hit);
        Node? list = ScrollView.Around(Mouse.Hit, Vector2.UnitY)?.Node;
        Action<IWheelHandler, PointerEvent> scroll = static (handler, pointer) => handler.OnScroll(pointer);
        if (target?.Get<ScrollView>() is null) Deliver(target, Mouse, scroll);
        Deliver(list, Mouse, scroll);
    }
}
