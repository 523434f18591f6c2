namespace Wexo.Game;

/// <summary>
/// A card of the screen that pops up over the world for a moment, such as a card of praise: the gains that float up at the same
/// moment, from the rooms of the world or over the room panel, would pass over it or under it, so it steps up clear of them, card and
/// thumb, or down where up would carry it under the top bar or leave it too little room between the main screen's parts beside it. It
/// never steps back while it shows, so it does not beat as a gain rises past it. Wherever it stands it slides sideways out from under
/// the parts of the main screen at its height, such as the side buttons or the clock under the top bar, and inside the screen's edges;
/// and as it drifts up to leave, it stops under the top bar.
/// </summary>
public sealed class StepsClearOfGains : Component
{
    /// <summary>Pixels of the screen kept between the card and a gain.</summary>
    public const float Gap = 8;

    private static readonly List<Rect> Gains = [];

    // How far it stepped clear of the gains, which only ever grows while it shows, and how far it stands moved in all.
    [NotAuthored] private float _step;
    [NotAuthored] private Vector2 _shift;

    protected override void OnEnable() => (_step, _shift, Node.Rect.At) = (0, Vector2.Zero, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } stage || Camera.Main is not { } camera || Covered() is not { } card) return;

        Vector2 screen = camera.ScreenSize;
        Gains.Clear();
        FloatingGain.AddOnScreen(Gains);
        FixedPart.AddPassingOver(Gains, Node);
        Rect home = card with { X = card.X - _shift.X, Y = card.Y - _shift.Y };
        float step = BubbleMsg.MoveClearOf(Gains, home, Gap, up: true);
        if (!HasRoomAt(home with { Y = home.Y + step }, screen)) step = BubbleMsg.MoveClearOf(Gains, home, Gap, up: false);
        Gains.Clear();
        if (MathF.Abs(step) > MathF.Abs(_step)) _step = step;

        // A card that drifts up as it fades stops under the top bar rather than pass under it.
        float over = MathF.Max(0, home.Top + _step - (screen.Y - ClearOfScreenEdges.TopBand));
        Vector2 shift = new(Aside(home with { Y = home.Y + _step - over }, screen), _step - over);
        if (shift == _shift) return;

        _shift = shift;
        Vector2 origin = UICanvas.ScreenPointOf(stage);
        Node.Rect.At = UICanvas.ScreenToLocal(stage, origin + _shift) - UICanvas.ScreenToLocal(stage, origin);
    }

    /// <summary>
    /// The open span across the screen at a box's height: inside the screen's edges, and clear of the main screen's parts that stand
    /// there on either side of it, each as it is drawn.
    /// </summary>
    private static (float Left, float Right) OpenAt(Rect box, Vector2 screen) =>
        FixedPart.OpenBeside(box, FixedPart.Gap, screen.X - FixedPart.Gap, box.Centre.X);

    // Whether the card stands below the top bar there, with room enough across to slide in between the parts beside it.
    private static bool HasRoomAt(Rect box, Vector2 screen)
    {
        (float left, float right) = OpenAt(box, screen);
        return box.Top <= screen.Y - ClearOfScreenEdges.TopBand && right - left >= box.Width;
    }

    // How far sideways the card slides to lie within the open span at its height; where it is wider, it keeps its left edge inside.
    private static float Aside(Rect box, Vector2 screen)
    {
        (float left, float right) = OpenAt(box, screen);
        if (box.X < left) return left - box.X;
        return box.Right > right ? MathF.Max(right - box.Right, left - box.X) : 0;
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
