using Kind = Wexo.Engine.InputFeed.Kind;

namespace Wexo.Engine;

/// <summary>The state of pointer and keyboard in this frame, for code that polls. Positions are in screen units, y up.</summary>
public static class Input
{
    private static readonly List<Finger> fingers = new(4);
    private static readonly List<Keystroke> keystrokes = new(8);
    private static readonly HashSet<Key> heldKeys = [];
    private static readonly HashSet<Key> pressedKeys = [];
    private static readonly HashSet<Key> releasedKeys = [];

    /// <summary>Where the mouse or the first finger is, or last was.</summary>
    public static Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>How far <see cref="Position"/> moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The first finger is down, from the frame of its press up to the one before its release.</summary>
    public static bool IsHeld => fingers.Count > 0 && fingers[0].State != FingerState.Released;

    public static bool WasPressed => fingers.Count > 0 && fingers[0].State == FingerState.Pressed;

    public static bool WasReleased => fingers.Count > 0 && fingers[0].State == FingerState.Released;

    /// <summary>The last press was made on a touch screen, not with the mouse.</summary>
    public static bool IsTouch { get; private set; }

    /// <summary>In the order in which they came down. A finger stays for the frame of its release.</summary>
    public static IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    /// <summary>The unfinished text of an input method.</summary>
    public static string Composition { get; private set; } = "";

    /// <summary>Where the caret of the field being edited is; null while none is. The window turns text entry on and off by it.</summary>
    public static Vector2? TextCaret { get; set; }

    /// <summary>
    /// When the player made the latest press, as closely as what reported it can tell, on its clock: the window's own, or else the
    /// frame clock. With <see cref="ReleasedAt"/> it measures the gap the player left between taps, however long the frames that took
    /// them and however many of them one frame took.
    /// </summary>
    public static double PressedAt { get; private set; }

    /// <summary>When the player made the latest release, on the clock of <see cref="PressedAt"/>.</summary>
    public static double ReleasedAt { get; private set; }

    /// <summary>How many presses have been taken; the latest one's number. A press handed on from one widget to another keeps it.</summary>
    public static long Presses { get; private set; }

    /// <summary>The longest gap, in seconds, between a release and the next press that still makes them one hurried run of taps.</summary>
    public const double QuickTapSeconds = 0.12;

    /// <summary>
    /// The number of the press that began the latest run of taps, each of whose later presses came within <see cref="QuickTapSeconds"/>
    /// of the release before it, wherever on the screen they landed.
    /// </summary>
    public static long QuickRunFrom { get; private set; }

    public static bool IsKeyHeld(Key key) => heldKeys.Contains(key);

    public static bool WasKeyPressed(Key key) => pressedKeys.Contains(key);

    public static bool WasKeyReleased(Key key) => releasedKeys.Contains(key);

    /// <summary>
    /// Takes the waiting reports. A press or release ends the frame's share, so that even the quickest tap is seen as a press in
    /// one frame and a release in a later one, each at its own position.
    /// </summary>
    public static void BeginFrame()
    {
        var before = Position;
        ForgetLastFrame();
        while (InputFeed.Waiting.TryDequeue(out var report))
        {
            Apply(report);
            if (report.Kind is Kind.Down or Kind.Up or Kind.FocusLost) break;
        }

        Delta = WasPressed ? Vector2.Zero : Position - before;
    }

    private static void ForgetLastFrame()
    {
        Wheel = 0;
        keystrokes.Clear();
        pressedKeys.Clear();
        releasedKeys.Clear();
        for (var i = fingers.Count - 1; i >= 0; i--)
        {
            if (fingers[i].State == FingerState.Released) fingers.RemoveAt(i);
            else fingers[i] = fingers[i] with { Delta = Vector2.Zero, State = FingerState.Resting };
        }
    }

    private static void Apply(InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case Kind.Down or Kind.Move or Kind.Up:
                ApplyPointer(report);
                break;
            case Kind.Wheel:
                Wheel += report.Vector.Y;
                break;
            case Kind.KeyDown:
                if (heldKeys.Add(report.Key)) pressedKeys.Add(report.Key);
                keystrokes.Add(new Keystroke(report.Key, null));
                break;
            case Kind.KeyUp:
                if (heldKeys.Remove(report.Key)) releasedKeys.Add(report.Key);
                break;
            case Kind.Text:
                Composition = "";
                keystrokes.Add(new Keystroke(Key.None, report.Text));
                break;
            case Kind.Composition:
                Composition = report.Text ?? "";
                break;
            case Kind.FocusLost:
                ReleaseEverything();
                break;
        }
    }

    private static void ApplyPointer(InputFeed.Report report)
    {
        if (report.Kind == Kind.Down)
        {
            if (Presses == 0 || report.At - ReleasedAt >= QuickTapSeconds) QuickRunFrom = Presses + 1;
            (PressedAt, Presses) = (report.At, Presses + 1);
        }

        if (report.Kind == Kind.Up) ReleasedAt = report.At;
        var index = IndexOf(report.Finger);
        if (report.Kind == Kind.Down) IsTouch = report.IsTouch;
        if (index == 0 || fingers.Count == 0) Position = report.Vector;
        if (index < 0)
        {
            if (report.Kind == Kind.Down) fingers.Add(new Finger(report.Finger, report.Vector, Vector2.Zero, FingerState.Pressed));
            return;
        }

        var finger = fingers[index];
        var delta = finger.Delta + report.Vector - finger.Position;
        var held = delta == Vector2.Zero ? FingerState.Resting : FingerState.Moved;
        fingers[index] = new Finger(finger.Id, report.Vector, delta, report.Kind == Kind.Up ? FingerState.Released : held);
    }

    private static int IndexOf(int id)
    {
        for (var i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Id == id) return i;
        }

        return -1;
    }

    private static void ReleaseEverything()
    {
        for (var i = 0; i < fingers.Count; i++) fingers[i] = fingers[i] with { State = FingerState.Released, Cancelled = true };
        releasedKeys.UnionWith(heldKeys);
        heldKeys.Clear();
        Composition = "";
    }
}
