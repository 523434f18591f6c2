namespace Wexo.Game;

/// <summary>
/// A part of the screen that passes over the world for a moment, such as the rent's breakdown that floats down from the cash: the
/// world's labels under it hide while it shows, but a call to tap that the player must be able to reach, such as a tenant's level-up
/// arrow, would then be lost under it for as long. It steps out of the way of such calls instead, by the shortest way that leaves it
/// on the screen: sideways, clear of the side buttons, or down. It keeps a step while that still leaves them clear, so that it does
/// not beat as an arrow pulses, and goes back to its own place when it shows again.
/// </summary>
public sealed class StepsClearOfCalls : Component
{
    /// <summary>Pixels of the screen kept between the part and a call to tap.</summary>
    public const float Gap = FixedPart.Gap;

    private static readonly List<Rect> Calls = [];

    [NotAuthored] private Vector2 _home;
    [NotAuthored] private bool _hasHome;
    [NotAuthored] private Vector2 _shift;

    protected override void OnEnable()
    {
        if (!_hasHome) (_home, _hasHome) = (Node.Rect.At, true);
        (_shift, Node.Rect.At) = (Vector2.Zero, _home);
    }

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } parent || Camera.Main is not { } camera || AtRest() is not { } box) return;

        Calls.Clear();
        ClearOfScreenEdges.AddCallsToPress(Calls);
        Rect home = box with { X = box.X - _shift.X, Y = box.Y - _shift.Y };
        Vector2 shift = IsClear(box) ? _shift : Clearing(home, camera.ScreenSize);
        Calls.Clear();
        if (shift == _shift) return;

        _shift = shift;
        Vector2 origin = UICanvas.ScreenPointOf(parent);
        Node.Rect.At = _home + UICanvas.ScreenToLocal(parent, origin + _shift) - UICanvas.ScreenToLocal(parent, origin);
    }

    // The shortest of the ways out that leave the part whole on the screen, clear of the side buttons and above the bottom bar; where
    // none does, it stays at home.
    private Vector2 Clearing(Rect home, Vector2 screen)
    {
        if (IsClear(home)) return Vector2.Zero;

        Vector2[] ways =
        [
            new(ClearOfScreenEdges.MoveAcrossClearOf(Calls, home, Gap, right: false), 0),
            new(ClearOfScreenEdges.MoveAcrossClearOf(Calls, home, Gap, right: true), 0),
            new(0, BubbleMsg.MoveClearOf(Calls, home, Gap, up: false)),
        ];
        Vector2? best = null;
        foreach (Vector2 way in ways)
        {
            Rect moved = home with { X = home.X + way.X, Y = home.Y + way.Y };
            bool fits = moved.X >= FixedPart.Gap && moved.Right <= screen.X - ClearOfScreenEdges.SideBand
                && moved.Y >= ClearOfScreenEdges.BottomBand;
            if (fits && IsClear(moved) && (best is null || way.Length() < best.Value.Length())) best = way;
        }

        return best ?? Vector2.Zero;
    }

    private static bool IsClear(Rect box)
    {
        foreach (Rect call in Calls)
        {
            if (call.Grown(Gap - 0.5f).Overlaps(box)) return false;
        }

        return true;
    }

    // Where it covers the screen at its full size, however far it has grown as it pops up; its corner stays put as it grows.
    private Rect? AtRest()
    {
        if (FloatingGain.ShownOnScreen(Node) is not { } drawn) return null;
        float scale = MathF.Max(0.01f, MathF.Abs(Node.LocalScale.X));
        Vector2 size = drawn.Size / scale;
        return new Rect(drawn.X, drawn.Top - size.Y, size.X, size.Y);
    }
}
