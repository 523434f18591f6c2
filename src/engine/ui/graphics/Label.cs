namespace Wexo.Engine;

/// <summary>Text in a rectangle, with colour and size tags and inline sprites. It lets the pointer through unless told otherwise.</summary>
public class Label : Widget
{
    public Label() => TakesHits = false;

    /// <summary>The set text, for counting, measuring and checking it.</summary>
    public TextLayout Layout { get; } = new();

    public virtual string Text
    {
        get => Layout.Text;
        set
        {
            if (Layout.Text == value) return;
            Layout.Text = value;
            Node?.MarkChangedBelow();
            Refit();
        }
    }

    /// <summary>The font size; with a <see cref="MinSize"/>, the largest.</summary>
    public float Size
    {
        get => Layout.Size;
        set
        {
            Layout.Size = value;
            Node?.MarkChangedBelow();
            Refit();
        }
    }

    /// <summary>Above zero, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinSize { get => Layout.MinSize; set => Layout.MinSize = value; }

    /// <summary>Null for the default font.</summary>
    public Font? Font { get => Layout.Font; set => Layout.Font = value; }

    public TextAlign Align { get => Layout.Align; set => Layout.Align = value; }

    public bool Wraps { get => Layout.Wraps; set => Layout.Wraps = value; }

    public bool ReadsTags { get => Layout.ReadsTags; set => Layout.ReadsTags = value; }

    public float LineSpacing { get => Layout.LineSpacing; set => Layout.LineSpacing = value; }

    public int VisibleCharacters { get => Layout.VisibleCharacters; set => Layout.VisibleCharacters = value; }

    public TextOutline? Outline { get; set; }

    /// <summary>Without an <see cref="Outline"/> of its own, light letters take one from the tone of the shape that they stand on.</summary>
    public bool Toned { get; set; }

    /// <summary>Keeps the text from the edges, for a label that shares its node with a shape.</summary>
    public Insets Padding { get; set; }

    /// <summary>The width that the rectangle needs for the text with no wrapping.</summary>
    public float PreferredWidth => Layout.Measure().X + Padding.Total.X;

    /// <summary>The height that the rectangle needs at its present width.</summary>
    public float PreferredHeight => Layout.Measure(Rect.Width - Padding.Total.X).Y + Padding.Total.Y;

    /// <summary>
    /// Where the game has its process to itself, has a worker rasterise the rimmed letters under a template or a node not yet shown,
    /// at the screen's size, so that its first frame finds their shapes made. For a view that may be asked for later, while there is
    /// time to spare.
    /// </summary>
    public static Task PaintRimsAhead(Node root)
    {
        float density = FrameRenderer.AheadDensity;
        return App.OwnsProcess && density > 0 ? PaintRimsAhead(root, density) : Task.CompletedTask;
    }

    /// <summary>The rims of <see cref="PaintRimsAhead(Node)"/> at this density, wherever the game runs.</summary>
    internal static Task PaintRimsAhead(Node root, float density)
    {
        Dictionary<RimsAhead.RimKey, HashSet<ushort>> shapes = [];
        foreach (Node node in root.Subtree())
        {
            if (node.Get<Label>() is not { Text.Length: > 0 } label) continue;
            if ((label.Outline ?? (label.Toned && IsLight(label.Color) ? label.Backdrop()?.CaptionRim : null)) is { Width: > 0 } rim)
            {
                label.Layout.AddGlyphs(shapes, rim, label.Color);
            }
        }

        return shapes.Count == 0 ? Task.CompletedTask : RimsAhead.Paint(shapes, density);
    }

    protected internal override void Draw(Painter painter, Rect area) =>
        painter.DrawText(Layout, Padding.Inside(area), Color, Outline ?? (Toned && IsLight(Color) ? Backdrop()?.CaptionRim : null));

    // A rim sets light letters off a tone; dark letters on a light card read without one.
    private static bool IsLight(Color letters) => (0.299f * letters.R) + (0.587f * letters.G) + (0.114f * letters.B) >= 0.5f;

    private static Image? ShapeOn(Node node) => node.Active && node.Get<Image>() is { Enabled: true, Shape: not null } image ? image : null;

    // The last shape drawn under its middle: on its own node, on an earlier sibling such as a button's grey cover, or further up.
    private Image? Backdrop()
    {
        Vector2 middle = Node.LocalToWorld(Rect.Area.Centre.WithZ()).XY();
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (ShapeOn(node) is { } own) return own;
            for (int i = node.Parent is null ? -1 : node.SiblingIndex - 1; i >= 0; i--)
            {
                if (ShapeOn(node.Parent!.ChildSpan[i]) is { } under && under.Rect.ContainsWorldPoint(middle)) return under;
            }
        }

        return null;
    }

    private void Refit() => Node?.Get<SizeFitter>()?.MarkStale();
}
