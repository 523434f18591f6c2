namespace Wexo.Game;

/// <summary>
/// The cash and diamond counters that a view covering the main screen's shows of its own. They are right at once and at the end of a
/// change; between, the changed count runs up from what it was, grouped in thousands as it settles. The shop's diamonds run up in
/// plain digits, as the main screen's do (<paramref name="plainDiamondSteps"/>).
/// </summary>
public sealed class MeansCount(Func<Label> cash, Func<Label> diamonds, Func<Node> owner, Action? written = null, bool plainDiamondSteps = false)
{
    private const float CountSeconds = 0.4f;

    private Motion? _counting;

    /// <summary>Writes what is held now, ending any count under way.</summary>
    public void Refresh()
    {
        _counting?.Kill();
        cash().Text = BagController.SeparateNumberWithComma(BagController.GetCashNum());
        diamonds().Text = BagController.SeparateNumberWithComma(BagController.GetDiamondNum());
        written?.Invoke();
    }

    /// <summary>Counts the changed item's counter to what is held now.</summary>
    public void Follow(BagItemNumChangeEvent change)
    {
        if (change.Items.Key == ItemId.Cash)
        {
            CountUp(cash(), Before(change, BagController.oldCashNum), BagController.GetCashNum(), BagController.SeparateNumberWithComma);
        }
        else if (change.Items.Key == ItemId.Diamond)
        {
            Func<uint, string> write = plainDiamondSteps ? count => $"{count}" : BagController.SeparateNumberWithComma;
            CountUp(diamonds(), Before(change, BagController.oldDiamondNum), BagController.GetDiamondNum(), write);
        }
    }

    // A grant counts up from what was held before it, which a reward card's announcement, carrying the amount granted over nothing,
    // leaves to the bag; a spend has no grant's "before", and counts down from what it announces was held.
    private static uint Before(BagItemNumChangeEvent change, uint beforeTheLastGrant)
    {
        (uint now, uint before) = (change.Items.Value[0], change.Items.Value[1]);
        return before > now ? before : beforeTheLastGrant;
    }

    private void CountUp(Label counter, uint from, uint to, Func<uint, string> write)
    {
        Refresh();
        _counting = Tween.To(() => 0f, share => counter.Text = write((uint)Math.Floor(double.Lerp(from, to, share))), 1f, CountSeconds)
            .For(owner())
            .Then(Refresh);
    }
}
