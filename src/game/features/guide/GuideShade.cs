namespace Wexo.Game;

/// <summary>Darkens the whole screen but for a round-cornered hole, which lies over another node while that one is shown.</summary>
public sealed class GuideShade : Widget
{
    private const float Reach = 2000;

    private static readonly List<GuideShade> Shown = [];

    public Node? Hole { get; set; }

    /// <summary>
    /// Of a box, the least share that the hole lights, or leaves dark, for its ring to cut the box: less is a brush. A sign whose end
    /// the rim runs across already reads as cut in two.
    /// </summary>
    private const float LeastCut = 0.04f;

    /// <summary>Across and up a box, how many points are tried for whether the hole lights them.</summary>
    private const int Samples = 12;

    /// <summary>
    /// Whether a shade that shows lights some of a box of the screen through its hole and darkens the rest: its ring would cut what
    /// stands there. What the hole is fitted to, with what grows a little past it, lies inside; what stands beyond a round hole's rim,
    /// though within the square around it, lies outside.
    /// </summary>
    public static bool CutsAcross(Rect box)
    {
        foreach (GuideShade shade in Shown)
        {
            if (shade.Cuts(box)) return true;
        }

        return false;
    }

    /// <summary>Whether this shade's ring cuts a box of the screen: it lights more than a brush of it, and leaves more than a brush dark.</summary>
    public bool Cuts(Rect box) => LitShare(box) is > LeastCut and < 1 - LeastCut;

    /// <summary>Whether the hole is round, or a pill: its corners meet across its narrower side.</summary>
    public bool IsRound => Hole is { HasRect: true } hole && MaxRadius >= MathF.Min(hole.Rect.Width, hole.Rect.Height) / 2;

    /// <summary>Of a box of the screen, the share that this shade's hole lights, its rounded corners and all; 0 while it shows no hole.</summary>
    public float LitShare(Rect box)
    {
        if (!Node.ActiveInScene || Hole is not { ActiveInScene: true, HasRect: true } hole || box.Width <= 0 || box.Height <= 0) return 0;
        Rect own = hole.Rect.Area;
        var lit = UICanvas.ScreenRectOf(hole, own);
        if (!lit.Overlaps(box)) return 0;

        // The corner as drawn, in pixels of the screen.
        float radius = MathF.Min(MaxRadius * lit.Width / MathF.Max(own.Width, 1), MathF.Min(lit.Width, lit.Height) / 2);
        Rect core = lit.Grown(-radius);
        int inside = 0;
        for (int i = 0; i < Samples; i++)
        {
            for (int j = 0; j < Samples; j++)
            {
                var point = new Vector2(box.X + ((i + 0.5f) * box.Width / Samples), box.Y + ((j + 0.5f) * box.Height / Samples));
                Vector2 nearest = Vector2.Clamp(point, core.Min, Vector2.Max(core.Min, core.Max));
                if (Vector2.DistanceSquared(point, nearest) <= radius * radius) inside++;
            }
        }

        return inside / (float)(Samples * Samples);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }

    /// <summary>Of the hole's corners; a large one makes a square hole round.</summary>
    public float MaxRadius { get; set; }

    protected override void Draw(Painter painter, Rect area)
    {
        if (Hole is not { Active: true })
        {
            painter.FillRect(area.Grown(Reach), Color);
            return;
        }

        // One very wide line around the hole, so that there are no seams.
        Rect seen = Hole.Rect.WorldArea;
        Rect hole = Engine.Rect.Between(Node.WorldToLocal(seen.Min.WithZ()).XY(), Node.WorldToLocal(seen.Max.WithZ()).XY());
        float radius = Math.Min(MaxRadius * Hole.LocalScale.X, Math.Min(hole.Width, hole.Height) / 2);
        painter.StrokeRect(hole.Grown(Reach), Color, 2 * Reach, radius + Reach);
    }
}
