/*
 * Compares the game's time with the last one shown on each update, and rewrites the label only
 * when hour or minute differs.
 */
namespace Wexo.Game;

/// <summary>Keeps its label at the game's hour and minute.</summary>
public sealed class PhoneClock : Component
{
    /// <summary>
    /// Matches no real time, so the first update writes the label.
    /// </summary>
    private (long Hour, long Minute) _shown = (-1, -1);

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        long[] time = GameTimeManager.GetCurrGameTime();
        if (_shown == (time[0], time[1])) return;
        _shown = (time[0], time[1]);
        Node.At<Label>().Text = $"{_shown.Hour:00}:{_shown.Minute:00}";
    }
}
