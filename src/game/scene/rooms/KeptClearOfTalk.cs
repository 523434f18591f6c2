namespace Wexo.Game;

/// <summary>
/// A button of the world that the player must be able to press, such as a room's Finish under its build timer: what someone says
/// steps up clear of it while it shows, as it does of a room label's words, and the button stays where it is.
/// </summary>
public sealed class KeptClearOfTalk : Component
{
    private static readonly List<KeptClearOfTalk> Shown = [];

    /// <summary>Adds where the buttons that show stand on the screen, as they stand in this frame.</summary>
    public static void AddOnScreen(List<Rect> into)
    {
        foreach (KeptClearOfTalk button in Shown)
        {
            if (FloatingGain.ShownOnScreen(button.Node) is { } area) into.Add(area);
        }
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
