/*
 * Adds press and click scaling to buttons and slides nodes in or out. The scaling methods
 * subscribe to a button's pointer events and end in ScaleTo, which replaces the tweens running on
 * the node. The four slide methods only work out a start and an end, and Slide places the node and
 * runs the tween.
 */
namespace Wexo.Game;

/// <summary>Press feedback and slides for widgets.</summary>
public static class UIHelper
{
    public const float aniTime = 0.5f;

    private const float PressSeconds = 0.1f;
    private const float PressedScale = 0.8f;
    private const float ClickedScale = 1.2f;

    /// <summary>The button shrinks while it is held. Call this once for a button, at its resting size.</summary>
    public static void AddScaleAnimationToUIEventAdaptor(EventAdaptor eventAdaptor)
    {
        // Captured once and shared by both handlers. Taken while the button is shrunk, it would
        // make the smaller size the one it returns to.
        Vector3 resting = eventAdaptor.Node.LocalScale;
        bool isPressed = false;
        eventAdaptor.onPointerDown += (_, _) => SetPressed(true);
        eventAdaptor.onPointerUp += (_, _) => SetPressed(false);

        void SetPressed(bool pressed)
        {
            // Ignores a repeated down, or an up without a down, so that neither restarts the
            // tween.
            if (isPressed == pressed) return;

            isPressed = pressed;
            ScaleTo(eventAdaptor.Node, pressed ? resting * PressedScale : resting);
        }
    }

    /// <summary>The same, for the line that binds a button.</summary>
    public static EventAdaptor WithPressScale(this EventAdaptor button)
    {
        AddScaleAnimationToUIEventAdaptor(button);
        return button;
    }

    /// <summary>
    /// The target is an absolute 1.2 on each axis, not a multiple of the button's present scale as
    /// with a press.
    /// </summary>
    public static void AddClickScaleAnimationToUIEventAdaptor(EventAdaptor eventAdaptor) =>
        eventAdaptor.onPointerClick += (_, _) => ScaleTo(eventAdaptor.Node, new Vector3(ClickedScale));

    /// <summary>Slides in to <paramref name="cachePos"/>.</summary>
    public static void DoRectXMove(Node rect, Vector3 cachePos, float xDis, Action? callback = null, float time = aniTime) =>
        Slide(rect, rect.LocalPosition + (Vector3.UnitX * xDis), cachePos, callback, time);

    /// <summary>
    /// The start is measured from where the node is now, not from cachePos: at y 100 with yDis 300
    /// it jumps to 400, then slides to cachePos.
    /// </summary>
    public static void DoRectYMove(Node rect, Vector3 cachePos, float yDis, Action? callback = null, float time = aniTime) =>
        Slide(rect, rect.LocalPosition + (Vector3.UnitY * yDis), cachePos, callback, time);

    /// <summary>Slides out from <paramref name="cachePos"/>.</summary>
    public static void DobackXMove(Node rect, Vector3 cachePos, float xDis, Action? callback = null, float time = aniTime) =>
        Slide(rect, cachePos, cachePos + (Vector3.UnitX * xDis), callback, time);

    public static void DobackYMove(Node rect, Vector3 cachePos, float yDis, Action? callback = null, float time = aniTime) =>
        Slide(rect, cachePos, cachePos + (Vector3.UnitY * yDis), callback, time);

    private static void ScaleTo(Node node, Vector3 scale)
    {
        // A quick release arrives while the shrink still runs; without this, two tweens would pull
        // the scale towards different sizes.
        node.KillTweens();
        node.TweenScale(scale, PressSeconds);
    }

    private static void Slide(Node node, Vector3 from, Vector3 to, Action? callback, float time)
    {
        // Sets the start at once, since the tween is given only its end. The callback is chained
        // to the tween, not run here.
        node.LocalPosition = from;
        node.TweenLocalPosition(to, time).Then(callback);
    }
}
