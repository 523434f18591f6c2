namespace Wexo.Game;

/// <summary>
/// A card of the screen that pops up over the world for a moment, such as a card of praise: the gains that float up at the same
/// moment, from the rooms of the world or over the room panel, would pass over it or under it, so it steps up clear of them, card and
/// thumb, or down where up would carry it under the top bar. It never steps back while it shows, so it does not beat as a gain rises
/// past it.
/// </summary>
public sealed class StepsClearOfGains : Component
{
    /// <summary>Pixels of the screen kept between the card and a gain.</summary>
    public const float Gap = 8;

    private static readonly List<Rect> Gains = [];

    [NotAuthored] private float _step;

    protected override void OnEnable() => (_step, Node.Rect.At) = (0, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } stage || Camera.Main is not { } camera || Covered() is not { } card) return;

        Gains.Clear();
        FloatingGain.AddOnScreen(Gains);
        FixedPart.AddPassingOver(Gains, Node);
        Rect home = card with { Y = card.Y - _step };
        float step = BubbleMsg.MoveClearOf(Gains, home, Gap, up: true);
        if (home.Top + step > camera.ScreenSize.Y - ClearOfScreenEdges.TopBand) step = BubbleMsg.MoveClearOf(Gains, home, Gap, up: false);
        Gains.Clear();
        if (MathF.Abs(step) <= MathF.Abs(_step)) return;

        _step = step;
        Vector2 origin = UICanvas.ScreenPointOf(stage);
        Node.Rect.At = UICanvas.ScreenToLocal(stage, origin + new Vector2(0, _step)) - UICanvas.ScreenToLocal(stage, origin);
    }

    // What its shown parts cover on the screen at their full size, however far they have grown as they pop up.
    private Rect? Covered()
    {
        Rect? area = null;
        foreach (Node part in Node.ChildSpan)
        {
            if (!part.Active || !part.HasRect) continue;
            Rect own = part.Rect.Area;
            Vector2 at = part.LocalPosition.XY();
            var onScreen = Rect.Between(UICanvas.ScreenPointOf(Node, at + own.Min), UICanvas.ScreenPointOf(Node, at + own.Max));
            area = area?.Union(onScreen) ?? onScreen;
        }

        return area;
    }
}
