namespace Wexo.Game;

/// <summary>Darkens the whole screen but for a round-cornered hole, which lies over another node while that one is shown.</summary>
public sealed class GuideShade : Widget
{
    private const float Reach = 2000;

    private static readonly List<GuideShade> Shown = [];

    public Node? Hole { get; set; }

    /// <summary>Of a box, the least share that the hole lights, or leaves dark, for its ring to cut the box: less is a brush.</summary>
    private const float LeastCut = 0.15f;

    /// <summary>
    /// Whether a shade that shows lights some of a box of the screen through its hole and darkens the rest: its ring would cut what
    /// stands there. What the hole is fitted to, with what grows a little past it, lies inside.
    /// </summary>
    public static bool CutsAcross(Rect box)
    {
        foreach (GuideShade shade in Shown)
        {
            if (!shade.Node.ActiveInScene || shade.Hole is not { ActiveInScene: true, HasRect: true } hole) continue;
            Rect own = hole.Rect.Area;
            var lit = Engine.Rect.Between(UICanvas.ScreenPointOf(hole, own.Min), UICanvas.ScreenPointOf(hole, own.Max));
            float share = Lit(lit, box) / MathF.Max(box.Width * box.Height, 1);
            if (share is > LeastCut and < 1 - LeastCut) return true;
        }

        return false;
    }

    private static float Lit(Rect lit, Rect box)
    {
        float across = MathF.Min(lit.Right, box.Right) - MathF.Max(lit.X, box.X);
        float up = MathF.Min(lit.Top, box.Top) - MathF.Max(lit.Y, box.Y);
        return across > 0 && up > 0 ? across * up : 0;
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
