namespace Wexo.Engine;

/// <summary>Puts shapes in painting order by the boxes around them. Where two cut into each other, the later is on top.</summary>
internal static class IsoDepth
{
    private const float Slack = 0.004f;

    public static IsoShape[] Sort(IsoShape[] shapes)
    {
        var sorted = new List<IsoShape>(shapes.Length);
        var seen = new bool[shapes.Length];
        for (var i = 0; i < shapes.Length; i++) Visit(i);
        return [.. sorted];

        void Visit(int index)
        {
            if (seen[index]) return;
            seen[index] = true;
            for (var other = 0; other < shapes.Length; other++)
            {
                if (!seen[other] && GoesUnder(shapes[other], shapes[index], other < index)) Visit(other);
            }

            sorted.Add(shapes[index]);
        }
    }

    private static bool GoesUnder(IsoShape a, IsoShape b, bool writtenFirst)
    {
        if (ClearOf(a, b) || ClearOf(b, a)) return false;
        var behind = Behind(a, b);
        return behind == Behind(b, a) ? writtenFirst : behind;
    }

    private static bool Behind(IsoShape a, IsoShape b) =>
        a.Max.X <= b.Min.X + Slack || a.Max.Y <= b.Min.Y + Slack || a.Max.Z <= b.Min.Z + Slack;

    // A box is a hexagon on the screen, so three directions are enough to part two of them.
    private static bool ClearOf(IsoShape a, IsoShape b) =>
        a.Max.X - a.Min.Y <= b.Min.X - b.Max.Y + Slack
        || a.Max.X - a.Min.Z / Iso.HalfTile <= b.Min.X - b.Max.Z / Iso.HalfTile + Slack
        || a.Max.Y - a.Min.Z / Iso.HalfTile <= b.Min.Y - b.Max.Z / Iso.HalfTile + Slack;
}
