namespace Wexo.Game;

/// <summary>
/// Tells the player when the save cannot be written (a full disk, a read-only folder): once for each spell of failures, naming the
/// folder, in a box that waits for its button, since a passing line was missed under the popups of a start. A failure while the game
/// still loads is told once the tower shows. The game keeps trying, and the first write that succeeds ends the spell.
/// </summary>
internal static class SaveTrouble
{
    private static bool _failing;
    private static bool _told;
    private static bool _waiting;

    public static void Note(bool written)
    {
        _failing = !written;
        if (written)
        {
            _told = false;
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

        _told = true;
        Faults.Guard(static () => SystemTips.ShowTips(
            LanguageUtility.ToWords(CommonTexts.Notice), LanguageUtility.Format(SaveTexts.NotSaved, App.DataFolder),
            LanguageUtility.ToWords(CommonTexts.Ok)));
    }
}
