namespace Wexo.FirmWare;

/// <summary>
/// The one rule for the bounce of a hurried run of taps, which widgets and the taps on the world share: a press that begins within
/// <see cref="Input.QuickTapSeconds"/> of the release that made the last click or tap, and every later press of the same run, each that
/// soon after the release before it wherever the ones between landed, is no click and no tap. So a second or third tap neither pays
/// again nor lands on whatever the first one moved into its place, be it a widget or the tower behind a box that closed.
/// </summary>
public static class TapBounce
{
    /// <summary>
    /// When the player made the release that made the last click or tap, the number of the press that it ended, and where a click was
    /// made; a tap on the world leaves no place, so that what it opened under the finger answers a slow second tap as ever.
    /// </summary>
    internal static (double At, long Press, Vector2? Where)? Last { get; private set; }

    /// <summary>
    /// Whether the latest press is the bounce of the last click or tap. A press passed on from a release, as the tutorial passes the
    /// player's tap to what it points at, is the very press that the release ended, however it was timed; only a later one can be a bounce.
    /// </summary>
    public static bool IsBounce => Last is { } last && Input.Presses > last.Press
        && (Input.PressedAt - last.At < Input.QuickTapSeconds || Input.QuickRunFrom <= last.Press);

    /// <summary>Notes that the latest release made a click there, which begins a run that later presses bounce off.</summary>
    public static void Clicked(Vector2 where) => Last = (Input.ReleasedAt, Input.Presses, where);

    /// <summary>Notes that the latest release made a tap on the world, which begins a run that later presses bounce off.</summary>
    public static void Tapped() => Last = (Input.ReleasedAt, Input.Presses, null);
}
