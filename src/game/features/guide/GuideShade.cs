namespace Wexo.Game;

/// <summary>Darkens the whole screen but for a round-cornered hole, which lies over another node while that one is shown.</summary>
public sealed class GuideShade : Widget
{
    private const float Reach = 2000;

    public Node? Hole { get; set; }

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
