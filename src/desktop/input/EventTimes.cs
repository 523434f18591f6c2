namespace Wexo.Desktop;

/// <summary>
/// Times presses and releases for the bounce of a double tap, in seconds on the system's clock. The system may time an event only when
/// the window looks for it, so a slow frame would make two taps the player made close together look far apart. A press therefore counts
/// from the look before the one that found it, the earliest that it can have been made, and a release from its own time, the latest.
/// </summary>
public sealed class EventTimes
{
    private ulong _lookBefore;
    private ulong _look;

    /// <summary>The window is about to look for events, at <paramref name="nanoseconds"/>.</summary>
    public void Look(ulong nanoseconds) => (_lookBefore, _look) = (_look, nanoseconds);

    public double Press(ulong nanoseconds) => Seconds(Math.Min(nanoseconds, _lookBefore));

    public double Release(ulong nanoseconds) => Seconds(nanoseconds);

    private static double Seconds(ulong nanoseconds) => nanoseconds / 1e9;
}
