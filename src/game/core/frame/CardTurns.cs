namespace Wexo.Game;

/// <summary>A full-screen card of the top layer, which takes its turn with the others: the reward card and a new company's card.</summary>
public interface ITurnCard;

/// <summary>
/// The views of a layer share its canvas, and the effects of any of them are drawn over all of it; a card that opened over another
/// would wear the other's icon and sparkles, and the one beneath would come back when it closed. So a card waits until no other is up.
/// A story talk and a newcomer's card take turns too: either over the other would be two scenes at once.
/// </summary>
public static class CardTurns
{
    /// <summary>
    /// Runs <paramref name="show"/> at once when no card of another kind is up, else when the last of them has gone. A view that is not
    /// a card does not wait.
    /// </summary>
    public static void WhenFree<T>(Action show) where T : View
    {
        if (typeof(T).IsAssignableTo(typeof(ITurnCard))) After(view => view is ITurnCard and not T, show);
        else show();
    }

    /// <summary>Runs <paramref name="show"/> once no story talk is on screen, and then when no other card is up.</summary>
    public static void AfterTalk<T>(Action show) where T : View => After(view => view is UITalkingView, () => WhenFree<T>(show));

    // Newcomers' lists that are being revealed: their card may still be loading, and counts as up.
    private static int _revealing;
    private static Action? _revealed;

    public static bool IsCardUp => _revealing > 0 || UIManager.CachedView.Values.Any(view => view.IsShowed && view is ITurnCard);

    /// <summary>A new game begins with no reveals and nothing waiting for them.</summary>
    public static void Forget() => (_revealing, _revealed) = (0, null);

    /// <summary>A list of newcomers begins to be revealed, or its last card has gone.</summary>
    public static void Revealing(bool isBusy)
    {
        _revealing = Math.Max(0, _revealing + (isBusy ? 1 : -1));
        if (_revealing > 0) return;

        (Action? revealed, _revealed) = (_revealed, null);
        revealed?.Invoke();
    }

    /// <summary>Runs <paramref name="start"/> once no card is up or on its way: a talk does not begin behind a card.</summary>
    public static void WhenNoCard(Action start)
    {
        if (_revealing > 0) _revealed += () => WhenNoCard(start);
        else After(view => view is ITurnCard, start);
    }

    private static void After(Func<View, bool> blocks, Action then)
    {
        if (UIManager.CachedView.Values.FirstOrDefault(view => view.IsShowed && blocks(view)) is not { } other)
        {
            then();
            return;
        }

        other.OnHidedEvent += Gone;

        void Gone()
        {
            other.OnHidedEvent -= Gone;
            After(blocks, then);
        }
    }
}
