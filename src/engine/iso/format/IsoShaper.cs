/*
 * Builds one shape for one copy of a line. Make picks a method by verb; that method checks the
 * word count, reads numbers and options, lays out corners flat with Rectangle where it needs them,
 * and has Ring carry them through the placing matrix. The copy's index chooses among "a|b" colours
 * and varies heights. Options that a verb never reads stay spare on the line, which lets
 * IsoAssembly report them.
 */
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>Makes the shape that a line describes. <c>place</c> leads from the line's x y z into the model's space.</summary>
internal readonly struct IsoShaper(IsoLine line, Matrix4x4 place, int copy, IReadOnlyDictionary<string, Color> paints)
{
    private const int CornerSteps = 8;
    /// <summary>
    /// Multiples of it, less their whole part, scatter between 0 and 1. With "vary=0.5", copy 0
    /// keeps its full height, copy 1 keeps 0.691 and copy 2 keeps 0.882.
    /// </summary>
    private const float GoldenRatio = 0.618f;

    public IsoShape Make() => line.Verb switch
    {
        "box" => Box(),
        "cyl" => Cylinder(),
        "ball" => Ball(),
        "flat" => Sheet('z'),
        "front" => Sheet('y'),
        "side" => Sheet('x'),
        "poly" => Polygon(),
        "rod" => Rod(),
        "glow" => Glow(),
        _ => throw line.Error($"unknown verb '{line.Verb}'"),
    };

    /// <summary>Takes one of "a|b|c" for each copy in turn.</summary>
    public static string Pick(string choices, int copy)
    {
        var all = choices.Split('|');
        // Wraps round, so copy 3 of "a|b" takes "b"; text without a bar comes back whole.
        return all[copy % all.Length];
    }

    /// <summary>
    /// Radii and pane sizes do not pass through the matrix, so they need its scale. One axis is
    /// enough to measure, because "scale" is uniform and turns and mirrors keep lengths.
    /// </summary>
    private float Scale => Vector3.TransformNormal(Vector3.UnitZ, place).Length();

    /// <summary>A share of its height that each copy keeps, uneven but always the same.</summary>
    private float Stature => 1 - line.Option("vary", 0) * (copy * GoldenRatio % 1);

    private static Vector3 Across(char axis, Vector2 at, float along) => axis switch
    {
        'x' => new Vector3(along, at.X, at.Y),
        'y' => new Vector3(at.X, along, at.Y),
        _ => new Vector3(at, along),
    };

    private static IEnumerable<Vector2> Rectangle(Vector2 min, Vector2 max, float round)
    {
        // At most half the shorter side: a 3 by 1 rectangle with a round of 2 gets a radius of
        // 0.5.
        var radius = Math.Max(0, Math.Min(round, Math.Min(max.X - min.X, max.Y - min.Y) / 2));
        var (low, high) = (min + new Vector2(radius), max - new Vector2(radius));
        Vector2[] corners = [high, new(low.X, high.Y), low, new(high.X, low.Y)];
        // Tests the round asked for, not the radius, so a foot and head given the same round have
        // equally many points, even where one has shrunk to nothing.
        if (round == 0) return corners;

        return corners.SelectMany((corner, quarter) => Enumerable.Range(0, CornerSteps + 1)
            .Select(step => (quarter + (float)step / CornerSteps) * MathF.PI / 2)
            .Select(angle => corner + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
    }

    private IsoSolid Box()
    {
        line.Expect(7, "x y z width depth height colour");
        // Only the upright size varies, whichever axis the box runs along.
        var size = line.Vector(3) * new Vector3(1, 1, Stature);
        var axis = Axis();
        var (section, length) = axis switch
        {
            'x' => (new Vector2(size.Y, size.Z), size.X),
            'y' => (new Vector2(size.X, size.Z), size.Y),
            _ => (new Vector2(size.X, size.Y), size.Z),
        };
        // Taper insets the head at low x, low y, high x and high y of the section. A 2 by 1
        // section with "taper=0.2" ends in a head of 1.6 by 0.6.
        var (round, taper) = (line.Option("round", 0), line.Numbers("taper", 4));
        var head = Rectangle(new Vector2(taper[0], taper[1]), section - new Vector2(taper[2], taper[3]), round);
        return new IsoSolid(Ring(axis, Rectangle(Vector2.Zero, section, round), 0), Ring(axis, head, length), Colour(6), Panes());
    }

    private IsoSolid Cylinder()
    {
        line.Expect(6, "x y z radius length colour");
        var (axis, radius) = (Axis(), line.Number(3));
        var top = line.Option("top", radius);
        var foot = Ring(axis, Rectangle(new Vector2(-radius), new Vector2(radius), radius), 0);
        // Rectangle cuts this round down to the top's radius. Adding the foot's radius keeps it
        // above 0 for a pointed top, which so keeps 36 points like the foot.
        var head = Ring(axis, Rectangle(new Vector2(-top), new Vector2(top), radius + top), line.Number(4) * Stature);
        return new IsoSolid(foot, head, Colour(5), null);
    }

    private IsoBall Ball()
    {
        line.Expect(5, "x y z radius colour");
        return new IsoBall(place.Translation, line.Number(3) * Scale, line.Option("tall", 1), Colour(4));
    }

    private IsoFace Sheet(char axis)
    {
        line.Expect(6, "x y z width height colour");
        var corners = Rectangle(Vector2.Zero, new Vector2(line.Number(3), line.Number(4) * Stature), line.Option("round", 0));
        return new IsoFace(Ring(axis, corners, 0), Colour(5), OptionalColour("line"));
    }

    private IsoFace Polygon()
    {
        // Three words of position, three for each corner and a colour: 13 for a triangle, and 13 /
        // 3 - 1 gives its 3 corners.
        if (line.Count < 13 || line.Count % 3 != 1) throw line.Error("expected 'poly x y z', three or more corners, and a colour");
        var corners = new Vector3[line.Count / 3 - 1];
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector3.Transform(line.Vector(3 + i * 3), place);
        return new IsoFace(corners, Colour(line.Count - 1), OptionalColour("line"));
    }

    private IsoRod Rod()
    {
        line.Expect(8, "x y z dx dy dz radius colour");
        // The second end is an offset from x y z, and "vary" shortens all of it, not just its
        // height.
        return new IsoRod(place.Translation, Vector3.Transform(line.Vector(3) * Stature, place), line.Number(6) * Scale, Colour(7));
    }

    private IsoGlow Glow()
    {
        line.Expect(5, "x y z radius colour");
        return new IsoGlow(place.Translation, line.Number(3) * Scale, Colour(4));
    }

    /// <summary>
    /// Without "panes", the options "cell" and "frame" are never asked for, so they count as
    /// unknown.
    /// </summary>
    private IsoPanes? Panes() => OptionalColour("panes") is { } glass
        ? new IsoPanes(glass, new Vector2(line.Numbers("cell", 2, 1)) * Scale, new Vector2(line.Numbers("frame", 2, 0.1f)) * Scale)
        : null;

    private char Axis() => line.Option("axis") switch
    {
        null => 'z',
        "x" => 'x',
        "y" => 'y',
        var other => throw line.Error($"the axis is x or y, not '{other}'"),
    };

    private Vector3[] Ring(char axis, IEnumerable<Vector2> section, float along)
    {
        // A lambda in a struct cannot capture a primary constructor's parameter, hence the local.
        var matrix = place;
        return [.. section.Select(point => Vector3.Transform(Across(axis, point, along), matrix))];
    }

    private SKColor Colour(int word) => ReadColour(line.Word(word));

    private SKColor? OptionalColour(string option) => line.Option(option) is { } text ? ReadColour(text) : null;

    /// <summary>A paint's name or #rrggbb; "*.8" after it makes it darker, and "/.4" at the end sets its alpha.</summary>
    private SKColor ReadColour(string text)
    {
        // The bar is split first, so each choice has its own factor and alpha: "oak*.8/.4" gives
        // "oak", darkened by .8, with alpha .4.
        var halves = Pick(text, copy).Split('/', 2);
        var factors = halves[0].Split('*', 2);
        if (!paints.TryGetValue(factors[0], out var paint) && !Color.TryParse(factors[0], out paint))
        {
            throw line.Error($"unknown paint '{factors[0]}'");
        }

        if (halves.Length == 2) paint = paint with { A = line.Evaluate(halves[1]) };
        return IsoBrush.Shade(paint.ToArgb(), factors.Length == 2 ? line.Evaluate(factors[1]) : 1);
    }
}
