namespace Wexo.Tools;

public sealed partial class Driver
{
    private const double TapSeconds = 0.05;
    private const double DragSeconds = 0.3;

    /// <summary>A hand pauses between gestures; the game takes quicker ones for a bounce.</summary>
    private const double PauseSeconds = 0.15;

    /// <summary>Long enough for a view to finish opening.</summary>
    private const double AimSeconds = 2;

    /// <summary>Where and when the last tap or hold of <see cref="Press"/> let go.</summary>
    private (Vector2 At, double When)? _lastRelease;

    /// <summary>Whether a press would reach the node now.</summary>
    public bool CanTap(string path) => AimAt(path) != null;

    /// <summary>Taps a node with real pointer events. Fails if for two seconds it is hidden, or something else would get them.</summary>
    [ScriptStep]
    public Driver Tap(string path) => Hold(path, TapSeconds);

    /// <summary>Taps one certain node, such as a row among its like.</summary>
    public Driver Tap(Node node)
    {
        RunUntil(() => Aim.At(node) != null, AimSeconds, () => Aim.WhyNot(node));
        return Press(Aim.At(node)!.Value, TapSeconds);
    }

    /// <summary>Taps a point of the screen, y up, whatever is there.</summary>
    [ScriptStep]
    public Driver Tap(float x, float y) => Press(new Vector2(x, y), TapSeconds);

    /// <summary>
    /// Taps one spot of a node again and again, each press this long after the last release, as a hurried hand does: the later taps
    /// land on whatever the earlier ones brought there.
    /// </summary>
    [ScriptStep]
    public Driver TapQuickly(string path, int times, double gapSeconds = 0.08)
    {
        RunUntil(() => CanTap(path), AimSeconds, () => IsVisible(path) ? Aim.WhyNot(Find(path)) : WhyNotVisible(path));
        return TapQuickly(AimAt(path)!.Value, times, gapSeconds);
    }

    /// <summary>Taps one certain node quickly again and again, such as a row among its like.</summary>
    public Driver TapQuickly(Node node, int times, double gapSeconds = 0.08)
    {
        RunUntil(() => Aim.At(node) != null, AimSeconds, () => Aim.WhyNot(node));
        return TapQuickly(Aim.At(node)!.Value, times, gapSeconds);
    }

    /// <summary>Taps a point of the screen, y up, quickly again and again.</summary>
    [ScriptStep]
    public Driver TapQuickly(float x, float y, int times, double gapSeconds = 0.08) => TapQuickly(new Vector2(x, y), times, gapSeconds);

    private Driver TapQuickly(Vector2 point, int times, double gapSeconds)
    {
        RequireRunning();
        InputFeed.PointerMove(point);
        for (int tap = 0; tap < times; tap++)
        {
            if (tap > 0) Wait(gapSeconds);
            InputFeed.PointerDown(point);
            Step();
            InputFeed.PointerUp(point);
            Step();
        }

        return Wait(PauseSeconds);
    }

    [ScriptStep]
    public Driver Hold(string path, double seconds)
    {
        RunUntil(() => CanTap(path), AimSeconds, () => IsVisible(path) ? Aim.WhyNot(Find(path)) : WhyNotVisible(path));
        return Press(AimAt(path)!.Value, seconds);
    }

    /// <summary>Drags at an even pace and comes to rest before letting go, so that nothing is flung.</summary>
    [ScriptStep]
    public Driver Drag(float x1, float y1, float x2, float y2, double seconds = DragSeconds)
    {
        (Vector2 from, Vector2 to) = (new Vector2(x1, y1), new Vector2(x2, y2));
        Point(from.X, from.Y);
        InputFeed.PointerDown(from);
        Step();
        int frames = Math.Max(1, Sandbox.FramesIn(seconds));
        for (int i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return Wait(DragSeconds).Release(to);
    }

    /// <summary>Moves the mouse without pressing; the wheel acts where it points.</summary>
    [ScriptStep]
    public Driver Point(float x, float y) => RequireRunning().MoveTo(new Vector2(x, y));

    /// <summary>Positive is away from the player. If the mouse has not been on the screen yet, it goes to the middle.</summary>
    [ScriptStep]
    public Driver Wheel(float notches)
    {
        if (!Display.SafeArea.Contains(Input.Position)) Point(Display.Width / 2f, Display.Height / 2f);
        InputFeed.Wheel(notches);
        return RequireRunning().Wait(PauseSeconds);
    }

    /// <summary>Types into the field that is being edited.</summary>
    [ScriptStep]
    public Driver Type(string text)
    {
        if (Input.TextCaret is null) throw new StepException("no text field is being edited; tap one first");

        InputFeed.Text(text);
        return RequireRunning().Wait(PauseSeconds);
    }

    /// <summary>Strikes a key; Escape is the back key.</summary>
    [ScriptStep]
    public Driver Key(Key key)
    {
        InputFeed.KeyDown(key);
        RequireRunning().Wait(TapSeconds);
        InputFeed.KeyUp(key);
        return Wait(PauseSeconds);
    }

    private Vector2? AimAt(string path) => FindAll(path).Select(Aim.At).FirstOrDefault(point => point != null);

    private Driver Press(Vector2 point, double seconds)
    {
        RequireRunning();
        WaitOutDoubleTap(point);
        InputFeed.PointerMove(point);
        InputFeed.PointerDown(point);
        return Step().Wait(seconds).Release(point);
    }

    private Driver Release(Vector2 point)
    {
        InputFeed.PointerUp(point);
        _lastRelease = (point, Clock.RealTime);
        return Wait(PauseSeconds);
    }

    /// <summary>
    /// A tap on the spot of the one before comes as late as a player's second, meant tap would: sooner, the game takes it for the
    /// second half of a double tap, which leaves alone what the first one opened there.
    /// </summary>
    private void WaitOutDoubleTap(Vector2 point)
    {
        const float SameSpot = 40;
        const double Margin = 0.02;
        if (_lastRelease is not { } last) return;
        Vector2 apart = Vector2.Abs(point - last.At);
        double left = PressAdaptor<EventAdaptor>.DoubleTapSeconds + Margin - (Clock.RealTime - last.When);
        if (apart.X <= SameSpot && apart.Y <= SameSpot && left > 0) Wait(left);
    }

    private Driver MoveTo(Vector2 point)
    {
        InputFeed.PointerMove(point);
        return Step();
    }

    private Driver RequireRunning() => App.WantsToQuit ? throw new StepException("the game has quit") : this;
}
