namespace Wexo.Engine;

/// <summary>
/// A dim over the whole screen behind it, which takes the taps meant for what it lies over. A card's buttons that a shade is drawn
/// over go out of sight (<see cref="CardButton"/>), so that a card opened over another shows the one behind without buttons that
/// peek out around it as if they could still be pressed.
/// </summary>
public sealed class Shade : Component
{
    internal static readonly List<Shade> Running = [];

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}

/// <summary>A card: a dialog's panel, whose buttons a shade over it puts out of sight.</summary>
public sealed class Card : Component;

/// <summary>
/// A button or a switch. Within a card, it is neither drawn nor hit while a shade in sight is drawn over it, one that does not hold it; it comes
/// back when the shade goes. Outside a card (the main screen, the world) it stays as it is under a shade.
/// </summary>
public sealed class CardButton : Component
{
    /// <summary>Whether a shade lies over it within its card, as of this frame's late update.</summary>
    [NotAuthored]
    public bool IsCovered { get; private set; }

    protected internal override void OnLateUpdate() => IsCovered = Shade.Running.Count > 0 && IsInCard(Node) && IsShaded(Node);

    protected internal override void OnDisable() => IsCovered = false;

    private static bool IsShaded(Node node)
    {
        foreach (Shade shade in Shade.Running)
        {
            if (!Holds(shade.Node, node) && UICanvas.IsSeen(shade.Node) && UICanvas.DrawsAfter(shade.Node, node)) return true;
        }

        return false;
    }

    private static bool IsInCard(Node node)
    {
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Card>() is { Enabled: true }) return true;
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
