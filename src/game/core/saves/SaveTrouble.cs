namespace Wexo.Game;

/// <summary>
/// Tells the player when the save cannot be written (a full disk, a read-only folder): once for each spell of failures, naming the
/// folder. The game keeps trying, and the first write that succeeds ends the spell.
/// </summary>
internal static class SaveTrouble
{
    private static bool _told;

    public static void Note(bool written)
    {
        if (written)
        {
            _told = false;
            return;
        }

        // A failure while the game still loads is told by the first that follows once the screen can show it.
        if (_told || !Tips.ShowsToasts) return;

        _told = true;
        Faults.Guard(static () => Tips.ShowTips(LanguageUtility.Format(SaveTexts.NotSaved, App.DataFolder)));
    }
}
