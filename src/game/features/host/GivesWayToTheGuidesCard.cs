namespace Wexo.Game;

/// <summary>
/// Steps a mark of the main screen down below a card of the guide that stands over its place, such as a tip high on the screen over
/// the save's alert beside the clock, so that both can be read; and back as the card goes. The card is measured at its full size, so
/// that the mark does not follow it as it pops up.
/// </summary>
public sealed class GivesWayToTheGuidesCard : Component
{
    /// <summary>Pixels of the screen kept between the card and the mark.</summary>
    public const float Gap = 10;

    private const string Card = "BubbleTextBg";

    [NotAuthored] private Vector2 _home;
    [NotAuthored] private bool _hasHome;

    protected override void OnDisable()
    {
        if (_hasHome) Node.Rect.At = _home;
    }

    protected override void OnLateUpdate()
    {
        if (!Node.HasRect || Node.Parent is not { } parent) return;
        if (!_hasHome) (_home, _hasHome) = (Node.Rect.At, true);

        Node.Rect.At = _home;
        Rect own = UICanvas.ScreenRectOf(Node, Node.Rect.Area);
        float down = 0;
        foreach (GuideLogic_Base step in GuideLogicFactory.RunningSteps)
        {
            if (CardOf(step) is not { } card || !card.Grown(Gap).Overlaps(own with { Y = own.Y - down })) continue;
            down = MathF.Max(down, own.Top - (card.Y - Gap));
        }

        if (down <= 0) return;
        Vector2 origin = UICanvas.ScreenPointOf(parent);
        Node.Rect.At = _home + UICanvas.ScreenToLocal(parent, origin - new Vector2(0, down)) - UICanvas.ScreenToLocal(parent, origin);
    }

    // Where a step's card stands on the screen at its full size, while it shows.
    private static Rect? CardOf(GuideLogic_Base step)
    {
        if (step.Root.Find(Card) is not { ActiveInScene: true, HasRect: true } card || FloatingGain.ShownOnScreen(card) is null) return null;

        Rect popping = UICanvas.ScreenRectOf(card, card.Rect.Area);
        Vector2 size = popping.Size / MathF.Max(MathF.Abs(card.LocalScale.X), 0.01f);
        return new Rect(popping.Centre - (size / 2), size);
    }
}
