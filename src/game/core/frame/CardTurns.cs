namespace Wexo.Game;

/// <summary>A full-screen card of the top layer, which takes its turn with the others: the reward card and a new company's card.</summary>
public interface ITurnCard;

/// <summary>
/// The views of a layer share its canvas, and the effects of any of them are drawn over all of it; a card that opened over another
/// would wear the other's icon and sparkles, and the one beneath would come back when it closed. So a card waits until no other is up.
/// </summary>
public static class CardTurns
{
    /// <summary>
    /// Runs <paramref name="show"/> at once when no card of another kind is up, else when the last of them has gone. A view that is not
    /// a card does not wait.
    /// </summary>
    public static void WhenFree<T>(Action show) where T : View
    {
        View? other = typeof(T).IsAssignableTo(typeof(ITurnCard))
            ? UIManager.CachedView.Values.FirstOrDefault(view => view is ITurnCard and not T && view.IsShowed)
            : null;
        if (other is null)
        {
            show();
            return;
        }

        other.OnHidedEvent += Gone;

        void Gone()
        {
            other.OnHidedEvent -= Gone;
            WhenFree<T>(show);
        }
    }
}
