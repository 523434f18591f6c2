namespace Wexo.Game;

/// <summary>
/// Tells the player when the save cannot be written (a full disk, a read-only folder): once for each spell of failures, naming the
/// folder, in a box that waits for its button, since a passing line was missed under the popups of a start. A failure while the game
/// still loads is told once the tower shows. The game keeps trying, and the first write that succeeds ends the spell. Once the player has
/// been told, the main screen keeps a mark for as long as the spell lasts (<see cref="SaveTroubleEvent"/>), which tells it again.
/// </summary>
internal static class SaveTrouble
{
    private static bool _failing;
    private static bool _told;
    private static bool _waiting;

    /// <summary>The player has been told of a spell of failures that still lasts.</summary>
    public static bool Told => _told;

    public static void Note(bool written)
    {
        _failing = !written;
        if (written)
        {
            if (_told) Announce(told: false);
            return;
        }

        if (_told || _waiting) return;

        _waiting = true;
        GlobalAdaptor.Instance.monoAdaptor.update += TellOnceSeen;
    }

    private static void TellOnceSeen(MonoAdaptor frame)
    {
        // Where no window shows the game's screens, as in a test of the save alone, there is nobody to tell.
        if (!Tips.ShowsToasts || Patcher.UISync is UIPatcherView { LoadingView: not null }) return;

        GlobalAdaptor.Instance.monoAdaptor.update -= TellOnceSeen;
        _waiting = false;

        // A spell that ended meanwhile is not told.
        if (!_failing) return;

        Announce(told: true);
        TellAgain();
    }

    /// <summary>Shows the box of the spell under way once more, as the main screen's mark does when tapped.</summary>
    public static void TellAgain() => Faults.Guard(static () => SystemTips.ShowTips(
        LanguageUtility.ToWords(CommonTexts.Notice), LanguageUtility.Format(SaveTexts.NotSaved, App.DataFolder),
        LanguageUtility.ToWords(CommonTexts.Ok)));

    private static void Announce(bool told)
    {
        _told = told;
        EventCollection.SaveTroubleEvent.failing = told;
        Faults.Guard(static () => EventEmitter.Emit(EventCollection.SaveTroubleEvent));
    }
}
