namespace Wexo.Game;

/// <summary>Tells the player when the save cannot be written (a full disk, a read-only folder), and again while it goes on failing.</summary>
internal static class SaveTrouble
{
    /// <summary>Real seconds between reminders while every write fails.</summary>
    private const float RemindAfter = 60;

    private static double? _toldAt;

    public static void Note(bool written)
    {
        if (written)
        {
            _toldAt = null;
            return;
        }

        // A failure while the game still loads is told by the first that follows once the screen can show it.
        if ((_toldAt is { } told && Clock.RealTime - told < RemindAfter) || !Tips.ShowsToasts) return;

        _toldAt = Clock.RealTime;
        Faults.Guard(static () => Tips.ShowTips(SaveTexts.NotSaved));
    }
}
