namespace Wexo.Engine;

/// <summary>A rounded plate drawn by rule: what panels, buttons, bars and bubbles are made of. Lengths are in design pixels.</summary>
public sealed record Shape
{
    private const float LipLight = 0.7f;
    private const float RibbonLight = 0.82f;
    private const float GlossHeight = 0.42f;
    private const float PressDepth = 0.7f;

    public static Shape Plain { get; } = new();

    public Color Fill { get; init; } = Color.White;

    /// <summary>Never more than half the shorter side, so a large one makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color Line { get; init; }

    /// <summary>Lies inside the rectangle.</summary>
    public float LineWidth { get; init; }

    /// <summary>The height of the darker edge along the bottom, inside the rectangle. A pressed shape sinks into it.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the shine on the upper half.</summary>
    public float Gloss { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far down the shadow falls.</summary>
    public float Drop { get; init; } = 6;

    /// <summary>Points from the middle of a side to the tip of a speech tail: [0, -12] hangs below.</summary>
    public Vector2 Tail { get; init; }

    /// <summary>Moves the tail along its side.</summary>
    public float TailShift { get; init; }

    /// <summary>How far the notched ends of a ribbon stick out on either side.</summary>
    public float Ribbon { get; init; }

    /// <summary>How far it is drawn beyond its rectangle: a sheet that runs off the screen, a ring around a tile.</summary>
    public Insets Spread { get; init; }

    /// <summary>How far the face goes down while it is pressed.</summary>
    internal float Travel => Lip * PressDepth;

    internal float InnerRadiusIn(Rect area) => RadiusIn(area.Grown(-LineWidth), Radius - LineWidth);

    /// <summary>The fill as it is seen under a tint and a look.</summary>
    internal Color FaceUnder(Color tint, Look look) => Seen(Fill, tint, look);

    internal void Draw(Painter painter, Rect area, Color tint, Look look, bool isPressed)
    {
        area = Spread.Around(area);
        if (area.Width <= 0 || area.Height <= 0 || !painter.Sees(area.Grown(MathF.Abs(Drop) + Tail.Length() + Ribbon))) return;
        float sunk = isPressed ? Travel : 0;
        Rect body = area with { Height = area.Height - sunk };
        Rect face = new(area.X, area.Y + Lip - sunk, area.Width, area.Height - Lip);
        float radius = RadiusIn(face, Radius);
        Color fill = FaceUnder(tint, look);
        Color line = Seen(Line, tint, look);

        bool isOpaque = fill.A >= 1 && (LineWidth <= 0 || line.A >= 1) && painter.Opacity >= 1;
        if (Shadow.A > 0) painter.FillRect(ShadowArea(body, radius, isOpaque), Shadow with { A = Shadow.A * tint.A }, radius);
        if (Ribbon > 0) DrawRibbon(painter, face, fill.Shaded(RibbonLight));
        if (Lip > 0) painter.FillRect(body with { Height = MathF.Min(body.Height, (2 * radius) + Lip) }, fill.Shaded(LipLight), radius);
        DrawFace(painter, face, radius, fill, line);
        if (Tail != default) DrawTail(painter, face, fill, line);
        if (Gloss > 0) DrawGloss(painter, face, radius, Color.White with { A = Gloss * tint.A });
    }

    // An opaque face hides all of its shadow but the strip that sticks out along one edge, with the corners beside it: only that
    // strip is drawn, so that a panel does not fill its whole area a second time in every frame for a shadow that is hardly seen.
    private Rect ShadowArea(Rect body, float radius, bool isCovered)
    {
        Rect shadow = body with { Y = body.Y - Drop };
        if (!isCovered) return shadow;
        float strip = MathF.Min(shadow.Height, (2 * radius) + MathF.Abs(Drop));
        return Drop >= 0 ? shadow with { Height = strip } : shadow with { Y = shadow.Top - strip, Height = strip };
    }

    private static float RadiusIn(Rect area, float radius) => MathF.Max(0, MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2));

    // Grey keeps a little blue, so that a switched-off button sits with the ink instead of looking dirty.
    private static Color Seen(Color color, Color tint, Look look)
    {
        if (look != Look.Grey) return color * tint;
        float light = Maths.Lerp(0.3f, 0.97f, (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B));
        return new Color(light - 0.03f, light - 0.01f, light + 0.03f, color.A) * tint;
    }

    private static void DrawGloss(Painter painter, Rect face, float radius, Color shine)
    {
        float inset = Math.Clamp(face.Height / 12, 3, 5);
        float height = face.Height < 32 ? face.Height * 0.28f : face.Height * GlossHeight;
        float side = MathF.Max(inset + 2, radius - height);
        if (radius * 2 >= face.Height - 1) side = MathF.Max(side, face.Height * 0.2f);
        Rect area = new(face.X + side, face.Top - inset - height, face.Width - (2 * side), height);
        if (area.Width > 0) painter.FillRect(area, shine, RadiusIn(area, radius - inset));
    }

    // The fill stops under the middle of the line, so that none of it shows around the line's smoothed edge.
    private void DrawFace(Painter painter, Rect face, float radius, Color fill, Color line)
    {
        Rect middle = face.Grown(-LineWidth / 2);
        float middleRadius = MathF.Max(0, radius - (LineWidth / 2));
        painter.FillRect(middle, fill, middleRadius);
        if (LineWidth > 0) painter.StrokeRect(middle, line, LineWidth, middleRadius);
    }

    private void DrawRibbon(Painter painter, Rect face, Color color)
    {
        float top = face.Top - (face.Height * 0.3f);
        float bottom = face.Bottom - (face.Height * 0.16f);
        for (int side = -1; side <= 1; side += 2)
        {
            float edge = face.Centre.X + (side * face.Width / 2);
            float tip = edge + (side * Ribbon);
            float root = edge + (side * Ribbon * 0.2f);
            painter.FillRect(Rect.Between(new Vector2(edge - (side * Ribbon * 0.6f), bottom), new Vector2(root + side, top)), color);
            painter.FillTriangle(new Vector2(root, top), new Vector2(root, bottom), new Vector2(tip, top), color);
            painter.FillTriangle(new Vector2(root, top), new Vector2(root, bottom), new Vector2(tip, bottom), color);
        }
    }

    private void DrawTail(Painter painter, Rect face, Color fill, Color line)
    {
        Vector2 outward = Tail.Direction();
        Vector2 along = new(MathF.Abs(outward.Y), MathF.Abs(outward.X));
        Vector2 root = face.Centre + (outward * face.Size / 2) + (along * TailShift);
        // The base lies across the tail, also where the tail leans, as when it points at someone beside a round sign.
        Vector2 half = new Vector2(-outward.Y, outward.X) * (Tail.Length() * 0.8f);
        Vector2 inset = outward * (LineWidth + 1);
        painter.FillTriangle(root - half - inset, root + half - inset, root + Tail, fill);
        if (LineWidth <= 0) return;
        painter.DrawLine(root - half - (inset / 2), root + Tail, LineWidth, line);
        painter.DrawLine(root + half - (inset / 2), root + Tail, LineWidth, line);
    }
}
