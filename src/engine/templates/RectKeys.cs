/*
 * Turns the placement keys of a template definition into the anchors, pivot, extra size and offset
 * of a node's rectangle. Apply first decides whether the node takes part at all, then fills in
 * defaults that depend on which keys are given, and only then writes to the rect, so a value that
 * fails to read leaves it untouched.
 */
namespace Wexo.Engine;

/// <summary>The template keys that place a node's UI rectangle.</summary>
internal static class RectKeys
{
    public static readonly string[] Names = ["anchor", "pivot", "size", "margin", "at"];

    // Each is [min x, min y, max x, max y].
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["centre"] = new(0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["top-left"] = new(0, 1, 0, 1),
        ["top-right"] = new(1),
        ["bottom-left"] = new(0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fill-x"] = new(0, 0.5f, 1, 0.5f),
        ["fill-y"] = new(0.5f, 0, 0.5f, 1),
        ["fill-top"] = new(0, 1, 1, 1),
        ["fill-bottom"] = new(0, 0, 1, 0),
        ["fill-left"] = new(0, 0, 0, 1),
        ["fill-right"] = new(1, 0, 1, 1),
    };

    /// <summary>Under a UI node every child is one too, and fills its parent unless it has a size or a place.</summary>
    public static void Apply(Node node, ContentValue definition)
    {
        ContentValue? anchor = Given(definition, "anchor"), pivotGiven = Given(definition, "pivot"), sizeGiven = Given(definition, "size");
        ContentValue? margin = Given(definition, "margin"), at = Given(definition, "at");
        bool isGiven = anchor is not null || pivotGiven is not null || sizeGiven is not null || margin is not null || at is not null;
        // Without any of the keys, a node is placed only under a parent that already has a
        // rectangle, so parents come first; "pos" opts out.
        if (!isGiven && (node.Parent is not { HasRect: true } || Given(definition, "pos") is not null)) return;

        bool isPlaced = sizeGiven is not null || at is not null;
        // A margin or pivot alone still fills the parent.
        Vector4 anchors = anchor is not null ? ReadAnchors(anchor) : Anchors[isPlaced ? "centre" : "fill"];
        (Vector2 min, Vector2 max) = (new(anchors.X, anchors.Y), new(anchors.Z, anchors.W));
        Vector2 pivot = pivotGiven is not null ? ReadPivot(pivotGiven) : (min + max) / 2;
        // 1 on an axis whose anchors differ, where margins count and size is ignored; 0 where size
        // counts and margins are ignored. "fill-x" gives (1, 0).
        Vector2 stretched = new(min.X == max.X ? 0 : 1, min.Y == max.Y ? 0 : 1);
        (Vector2 low, Vector2 high) = ReadMargins(margin);
        Vector2 size = sizeGiven?.As<Vector2>() ?? default;

        UIRect rect = node.Rect;
        rect.SetAnchors(min, max);
        rect.Pivot = pivot;
        rect.ExtraSize = (size * (Vector2.One - stretched)) - ((low + high) * stretched);
        // With "fill", a left margin of 10 and a right one of 30 give an extra width of -40 and an
        // x offset of 10 - 40 * 0.5 = -10.
        rect.At = (at?.As<Vector2>() ?? default) + ((low - ((low + high) * pivot)) * stretched);
    }

    /// <summary>
    /// A key that holds a map or null counts as absent.
    /// </summary>
    private static ContentValue? Given(ContentValue definition, string key) =>
        definition.Find(key) is { IsMap: false, IsNull: false } value ? value : null;

    private static Vector4 ReadAnchors(ContentValue value)
    {
        // Two numbers are one point, used as both min and max, so neither axis stretches.
        if (value.IsList) return value.Items.Count == 2 ? new Vector4(value.As<Vector2>(), value.Items[0].AsFloat(), value.Items[1].AsFloat()) : value.As<Vector4>();
        return Anchors.TryGetValue(value.AsText(), out Vector4 anchors)
            ? anchors
            : throw value.Error($"'{value.AsText()}' is not one of {string.Join(", ", Anchors.Keys)}");
    }

    /// <summary>
    /// Only the min corner is kept: "top-right" gives (1, 1), but "fill" gives (0, 0).
    /// </summary>
    private static Vector2 ReadPivot(ContentValue value) => ReadAnchors(value).AsVector2();

    // One number, [x, y], or [left, top, right, bottom].
    private static (Vector2 LowerLeft, Vector2 UpperRight) ReadMargins(ContentValue? value)
    {
        if (value is null) return default;
        if (value.IsScalar || value.Items.Count == 2) return (value.As<Vector2>(), value.As<Vector2>());
        float[] sides = value.AsNumbers(4);
        // [1, 2, 3, 4] becomes lower left (1, 4) and upper right (3, 2).
        return (new Vector2(sides[0], sides[3]), new Vector2(sides[2], sides[1]));
    }
}
