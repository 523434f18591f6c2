namespace Wexo.Engine;

/// <summary>
/// What a frame put on the screen, in the order it was drawn, for checks that look at it as a player would: each text with where
/// its letters are, and each picture. Places are in design pixels of the screen, y up. What a camera draws into a texture is noted
/// where the screen shows that texture, as though it were drawn there.
/// </summary>
public sealed class FrameNotes
{
    private readonly List<(Rect Area, float Size)> _lines = [];
    private readonly HashSet<Color?> _colors = [];
    private readonly Dictionary<Texture, FrameNotes> _inTextures = [];

    public List<DrawnText> Texts { get; } = [];

    public List<DrawnPicture> Pictures { get; } = [];

    private int Count => Texts.Count + Pictures.Count;

    internal void AddPicture(Node? node, Rect screenArea, Rect? hole, float alpha, bool inWorld) =>
        Pictures.Add(new DrawnPicture(Count, node, screenArea, hole, alpha, inWorld));

    internal void AddText(Node node, TextLayout text, Rect area, in Matrix3x2 toScreen, Rect clip, IReadOnlyList<Mask> masks, Color color,
        TextOutline? outline, float opacity, bool inWorld)
    {
        float scale = new Vector2(toScreen.M21, toScreen.M22).Length();
        text.ShownLines(_lines);
        var lines = new Rect[_lines.Count];
        float smallest = float.PositiveInfinity;
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i] = new Rect(area.Min + _lines[i].Area.Min, _lines[i].Area.Size).Transformed(toScreen);
            smallest = MathF.Min(smallest, _lines[i].Size * scale);
        }

        text.ShownColors(_colors);
        Color[] colors = [.. _colors.Select(own => Drawn(own ?? color, own is null ? opacity : color.A * opacity))];
        // A box of no width or height does not bound the text that way.
        Vector2 room = area.Size;
        Vector2 extent = text.Bounds.Size - new Vector2(0, TextLayout.Leading * text.FittedSize);
        Vector2 spill = new(room.X > 0 ? MathF.Max(0, extent.X - room.X) : 0, room.Y > 0 ? MathF.Max(0, extent.Y - room.Y) : 0);
        Texts.Add(new DrawnText(Count, node, text.ShownText(), lines, area.Transformed(toScreen), clip, [.. masks], smallest, colors,
            outline, opacity, inWorld, spill * scale, text.HasMissingGlyphs, text.LeavesOneAlone(), text.StrandsAMark(),
            text.EndsOnTwoWords()));
    }

    /// <summary>Fresh notes for what a camera draws into its texture this frame, in the texture's design pixels.</summary>
    internal FrameNotes For(RenderTexture target)
    {
        var notes = new FrameNotes();
        _inTextures[target] = notes;
        return notes;
    }

    /// <summary>
    /// Notes what was drawn into a texture as the screen shows it: <paramref name="toScreen"/> takes the texture's design pixels to
    /// the screen, and <paramref name="clip"/> is what the screen leaves of it.
    /// </summary>
    internal void AddDrawnInto(Texture texture, Matrix3x2 toScreen, Rect clip)
    {
        if (!_inTextures.TryGetValue(texture, out FrameNotes? inner)) return;
        float scale = new Vector2(toScreen.M21, toScreen.M22).Length();
        int first = Count, texts = 0, pictures = 0;
        while (texts < inner.Texts.Count || pictures < inner.Pictures.Count)
        {
            int order = first + texts + pictures;
            if (pictures == inner.Pictures.Count || (texts < inner.Texts.Count && inner.Texts[texts].Order < inner.Pictures[pictures].Order))
            {
                DrawnText text = inner.Texts[texts++];
                Texts.Add(text with
                {
                    Order = order,
                    Lines = [.. text.Lines.Select(line => line.Transformed(toScreen))],
                    Box = text.Box.Transformed(toScreen),
                    Clip = Within(text.Clip.Transformed(toScreen), clip),
                    Masks = [.. text.Masks.Select(mask => mask with { Area = mask.Area.Transformed(toScreen) })],
                    Size = text.Size * scale,
                    Spill = text.Spill * scale,
                });
            }
            else
            {
                DrawnPicture picture = inner.Pictures[pictures++];
                Pictures.Add(picture with { Order = order, Area = picture.Area.Transformed(toScreen), Hole = picture.Hole?.Transformed(toScreen) });
            }
        }
    }

    private static Rect Within(Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min), max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return Rect.Between(min, max);
    }

    private static Color Drawn(Color color, float alpha) => color with { A = color.A * alpha };

    /// <summary>A mask that was in force: the node whose <see cref="ClipMask"/> it is, and its rectangle on the screen.</summary>
    public readonly record struct Mask(Node Node, Rect Area);
}

/// <summary>A text as a frame drew it.</summary>
/// <param name="Order">Its place among everything that the frame drew, texts and pictures alike.</param>
/// <param name="Node">The node of the label or world text.</param>
/// <param name="Text">The shown letters, without tags.</param>
/// <param name="Lines">What the letters of each shown line cover.</param>
/// <param name="Box">The rectangle that it was set in.</param>
/// <param name="Clip">What the masks in force left of the screen.</param>
/// <param name="Masks">Those masks, the outermost first.</param>
/// <param name="Size">The smallest font size of its letters on the screen, after every scale.</param>
/// <param name="Colors">The colours of its letters, with the alpha they were drawn at.</param>
/// <param name="Opacity">What the fades above it left of its alpha.</param>
/// <param name="InWorld">Drawn by a camera among the world's sprites, not on the screen's own canvases.</param>
/// <param name="Spill">How far the text reaches beyond its box, across and down, where it did not fit.</param>
/// <param name="HasMissingGlyphs">Whether some letter is in none of the fonts.</param>
/// <param name="EndsOnTwoWords">Whether a paragraph of words wrapped to end on a short line of one or two of them.</param>
public sealed record DrawnText(
    int Order,
    Node Node,
    string Text,
    Rect[] Lines,
    Rect Box,
    Rect Clip,
    FrameNotes.Mask[] Masks,
    float Size,
    Color[] Colors,
    TextOutline? Outline,
    float Opacity,
    bool InWorld,
    Vector2 Spill,
    bool HasMissingGlyphs,
    bool LeavesOneAlone,
    bool StrandsAMark,
    bool EndsOnTwoWords)
{
    /// <summary>What all its lines cover.</summary>
    public Rect Area => Lines.Length == 0 ? default : Lines.Aggregate((all, line) => all.Union(line));
}

/// <summary>A sprite, texture or shape as a frame drew it.</summary>
/// <param name="Node">The node being drawn; null for a camera's background.</param>
/// <param name="Area">What it covers on the screen.</param>
/// <param name="Hole">What it leaves uncovered inside that area, as a line around a rectangle does.</param>
public readonly record struct DrawnPicture(int Order, Node? Node, Rect Area, Rect? Hole, float Alpha, bool InWorld);
