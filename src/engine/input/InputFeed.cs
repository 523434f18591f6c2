namespace Wexo.Engine;

/// <summary>
/// Where the window or the driver reports what the player does, on the main thread. Positions are in screen units, y up.
/// Reports wait here until <see cref="Input"/> takes them at the start of a frame. A press or release may say when the player made it,
/// in seconds on the reporter's own clock, which one reporter keeps to for all its presses and releases; one that does not say is timed
/// by the frame clock when it is reported.
/// </summary>
public static class InputFeed
{
    internal enum Kind { Down, Move, Up, Wheel, KeyDown, KeyUp, Text, Composition, FocusLost }

    internal readonly record struct Report(Kind Kind, int Finger = 0, Vector2 Vector = default, Key Key = Key.None, string? Text = null)
    {
        public bool IsTouch { get; init; }

        /// <summary>When the player made it; by default the frame clock when it was reported.</summary>
        public double At { get; init; } = Clock.RealTime;
    }

    internal static Queue<Report> Waiting { get; } = new(64);

    public static void PointerDown(Vector2 position, int finger = 0, bool isTouch = false, double? at = null) =>
        Waiting.Enqueue(new(Kind.Down, finger, position) { IsTouch = isTouch, At = at ?? Clock.RealTime });

    /// <summary>Also for the mouse while no button is held.</summary>
    public static void PointerMove(Vector2 position, int finger = 0) => Waiting.Enqueue(new(Kind.Move, finger, position));

    public static void PointerUp(Vector2 position, int finger = 0, double? at = null) =>
        Waiting.Enqueue(new(Kind.Up, finger, position) { At = at ?? Clock.RealTime });

    /// <summary>In notches; positive is away from the player, which scrolls a list towards its start.</summary>
    public static void Wheel(float notches) => Waiting.Enqueue(new(Kind.Wheel, Vector: new Vector2(0, notches)));

    /// <summary>Report key repeats too: they edit text, but do not count as new presses.</summary>
    public static void KeyDown(Key key) => Waiting.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Waiting.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Finished text: typed, pasted or confirmed in an input method.</summary>
    public static void Text(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The text that an input method is still working on; empty when it has none.</summary>
    public static void Composition(string text) => Waiting.Enqueue(new(Kind.Composition, Text: text));

    /// <summary>Lets go of every finger and key, since their real releases will go to another window.</summary>
    public static void FocusLost() => Waiting.Enqueue(new(Kind.FocusLost));
}
