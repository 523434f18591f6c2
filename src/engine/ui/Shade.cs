namespace Wexo.Engine;

/// <summary>
/// A dim over the whole screen behind it, which takes the taps meant for what it lies over. The buttons of a card behind that the
/// edge of a card it holds would cut go out of sight (<see cref="CardButton"/>), so that a card opened over another shows the one
/// behind without buttons that peek out around it, half cut, as if they could still be pressed.
/// </summary>
public sealed class Shade : Component
{
    internal static readonly List<Shade> Running = [];

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}

/// <summary>A card: a dialog's panel. One held by a shade is a front card, whose box takes the buttons behind it out of sight.</summary>
public sealed class Card : Component
{
    internal static readonly List<Card> Running = [];

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}

/// <summary>
/// A button or a switch. Within a card, a page or a shade, it is neither drawn nor hit while a shade in sight that does not hold it
/// is drawn over it with a card in front (one it holds, or one beside it drawn after it) whose box reaches over the button's own: the
/// front card's edge would cut it, or the card hides it anyway. It comes back when the shade goes. One wholly clear of every front
/// card stays, dimmed by the shade; so does one outside any card, page or shade (the main screen, the world).
/// </summary>
public sealed class CardButton : Component
{
    /// <summary>Whether a front card lies over it, as of this frame's late update.</summary>
    [NotAuthored]
    public bool IsCovered { get; private set; }

    protected internal override void OnLateUpdate() => IsCovered = Shade.Running.Count > 0 && IsInDialog(Node) && IsUnderFrontCard(Node);

    protected internal override void OnDisable() => IsCovered = false;

    private static bool IsUnderFrontCard(Node node)
    {
        Rect? box = null;
        foreach (Shade shade in Shade.Running)
        {
            if (Holds(shade.Node, node) || !UICanvas.IsSeen(shade.Node) || !UICanvas.DrawsAfter(shade.Node, node)) continue;
            foreach (Card card in Card.Running)
            {
                if (!IsInFront(shade.Node, card.Node) || !UICanvas.IsSeen(card.Node)) continue;
                box ??= UICanvas.ScreenRectOf(node, node.Rect.Area);
                if (OpenBox(shade.Node, card.Node).Overlaps(box.Value)) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The box of a front card as it stands once open. A dialog grows in from a smaller size, shade and card together: measured as
    /// drawn, the card would leave the buttons behind it that it will soon cover in sight around it for the frames that it grows.
    /// The shade, which covers the screen once open, tells how far it has grown; one that does not fill the screen is measured as drawn.
    /// </summary>
    private static Rect OpenBox(Node shade, Node card)
    {
        Rect box = UICanvas.ScreenRectOf(card, card.Rect.Area);
        float scale = 1;
        for (Node? above = shade; above is not null; above = above.Parent) scale *= above.LocalScale.X;
        if (MathF.Abs(scale - 1) < 0.001f || scale <= 0) return box;

        Rect dim = UICanvas.ScreenRectOf(shade, shade.Rect.Area);
        if (MathF.Abs((dim.Width / scale) - Display.Width) > 1 || MathF.Abs((dim.Height / scale) - Display.Height) > 1) return box;

        // Grown about a point that stays where it is: the dim's corner goes to the screen's, and the card's with it.
        Vector2 low = (box.Min - dim.Min) / scale, high = (box.Max - dim.Min) / scale;
        return Rect.Between(low, high);
    }

    // A card the shade holds, or one drawn after it beside it: a shade that closes on a tap often lies beside its card, not around it.
    private static bool IsInFront(Node shade, Node card) => Holds(shade.Parent ?? shade, card) && UICanvas.DrawsAfter(card, shade);

    // A question's buttons stand beside its card on the shade rather than inside the card, so a shade counts as well.
    private static bool IsInDialog(Node node)
    {
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Card>() is { Enabled: true } || above.Get<Shade>() is { Enabled: true }) return true;
        }

        return false;
    }

    private static bool Holds(Node holder, Node node)
    {
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == holder) return true;
        }

        return false;
    }
}
