namespace Wexo.Game;

/// <summary>
/// The tail of a round sign over someone's head, turned to point at the head where the sign stands off to one side of it, as stepped
/// out of a column of side buttons: its root moves round the sign's rim towards the head and its tip leans that way. Straight under
/// the sign's middle again once it stands over the head. Each turn is made once and kept, so that a sign that moves makes no garbage.
/// </summary>
public sealed class AimedTail : Component
{
    // The tail turns in steps of this many units of the sign across, up to a whole width to either side.
    private const float Step = 2;

    [NotAuthored] private Image? _plate;
    [NotAuthored] private Shape? _straight;
    [NotAuthored] private Shape?[]? _turned;

    /// <summary>
    /// Points the tail of the round sign on <paramref name="sign"/> at a head <paramref name="pixels"/> of the screen to the right of
    /// the sign's middle (to the left where negative), level with the tail's tip; 0 hangs it straight down again.
    /// </summary>
    public static void Point(Node sign, float pixels)
    {
        AimedTail? tail = sign.Get<AimedTail>();
        if (tail is null)
        {
            if (pixels == 0 || sign.Get<Image>() is not { Sprite: null, Shape: { Tail: { Y: < 0 } } }) return;
            tail = sign.Add<AimedTail>();
        }

        tail.Aim(pixels);
    }

    private void Aim(float pixels)
    {
        _plate ??= Node.Get<Image>();
        if (_plate is null || (_straight ??= _plate.Shape) is not { } straight) return;
        Rect own = Node.Rect.Area;
        Vector2 low = UICanvas.ScreenPointOf(Node, own.Min), high = UICanvas.ScreenPointOf(Node, own.Min with { X = own.X + own.Width });
        float across = high.X - low.X > 0 ? pixels * own.Width / (high.X - low.X) : 0;
        int steps = Math.Max(1, (int)MathF.Ceiling(own.Width / Step));
        int step = Math.Clamp((int)MathF.Round(across / Step), -steps, steps);
        _turned ??= new Shape?[(2 * steps) + 1];
        if (_turned.Length != (2 * steps) + 1) _turned = new Shape?[(2 * steps) + 1];
        Shape wanted = _turned[step + steps] ??= step == 0 ? straight : straight with { Tail = Towards(step * Step, own.Height / 2, straight.Tail) };
        if (!ReferenceEquals(_plate.Shape, wanted)) _plate.Shape = wanted;
    }

    // As long as the straight tail, from the rim towards a point so far across and as far under the sign's middle as the straight tail's tip.
    private static Vector2 Towards(float across, float half, Vector2 straight) =>
        Vector2.Normalize(new Vector2(across, straight.Y - half)) * straight.Length();
}
