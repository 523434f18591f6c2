namespace Wexo.Game;

/// <summary>
/// A button of the world that the player must be able to press, such as a room's Finish under its build timer: what someone says
/// steps up clear of it while it shows, as it does of a room label's words, and the button stays where it is.
/// </summary>
public sealed class KeptClearOfTalk : Component
{
    private static readonly List<KeptClearOfTalk> Shown = [];

    // Where it stood on the screen when last measured, and in which stretch of a frame: all who speak ask after every button, so
    // each is measured once a stretch.
    [NotAuthored] private Rect? _area;
    [NotAuthored] private int _measuredIn = -1;

    /// <summary>Adds where the buttons that show stand on the screen, as they stand in this frame.</summary>
    public static void AddOnScreen(List<Rect> into)
    {
        foreach (KeptClearOfTalk button in Shown)
        {
            if (button._measuredIn != FrameLoop.Stretch) (button._area, button._measuredIn) = (FloatingGain.ShownOnScreen(button.Node), FrameLoop.Stretch);
            if (button._area is { } area) into.Add(area);
        }
    }

    protected override void OnEnable()
    {
        _measuredIn = -1;
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);
}
