namespace Wexo.Engine;

/// <summary>Shows a sprite, or else a shape. With neither it is an unseen area that still takes hits.</summary>
public class Image : Widget
{
    private const float RimLight = 0.58f;

    private static readonly Color NeutralFace = new(0.35f, 0.42f, 0.58f);

    private Color _rimmedFace;
    private TextOutline? _rim;

    /// <summary>A sprite with a border is nine-sliced.</summary>
    public Sprite? Sprite { get; set; }

    public Shape? Shape { get; set; }

    public Look Look { get; set; }

    /// <summary>Fits a sprite without a border inside the rectangle. Off stretches it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The box that <see cref="SetNativeSize"/> shrinks a larger sprite into; 0 is no limit.</summary>
    public Vector2 MaxSize { get; set; }

    public FillMode FillFrom { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    internal bool IsPressed { get; set; }

    /// <summary>How far its children are drawn lower, to go down with its face.</summary>
    internal float Sunk => IsPressed && Sprite is null && Shape is not null ? Shape.Travel : 0;

    /// <summary>The outline of a caption on this shape: a dark shade of its face, whatever its tint or look.</summary>
    internal TextOutline CaptionRim
    {
        get
        {
            Color face = (Sprite is null && Shape is not null ? Shape.FaceUnder(Color, Look) : NeutralFace) with { A = 1 };
            if (_rim is null || face != _rimmedFace) (_rimmedFace, _rim) = (face, new TextOutline { Color = face.Shaded(RimLight) });
            return _rim;
        }
    }

    /// <summary>
    /// Where the game has its process to itself, has workers paint the pictures of the images under a node that is about to be shown
    /// for the first time, at the size that each is drawn: the frame that first shows them then only waits for what is left of that,
    /// and a view's pictures are painted side by side while it is being made and filled. Parts that are switched off are left out.
    /// </summary>
    public static void PaintAhead(Node root)
    {
        float density = FrameRenderer.AheadDensity;
        if (!App.OwnsProcess || density <= 0) return;
        foreach (Node node in root.Subtree())
        {
            if (node.Get<Image>() is { Sprite.Texture.PaintsOnAnyThread: true } image) image.Sprite!.Texture.PaintAhead(density, image.Magnification);
            else if (node.Get<TextureImage>() is { Texture.PaintsOnAnyThread: true } pattern) pattern.Texture!.PaintAhead(density, pattern.Magnification);
        }
    }

    /// <summary>
    /// As <see cref="PaintAhead(Node)"/>, for a part that stays switched off until it pops up, its switched-off parts with it: each
    /// picture is painted at every size that the clips of the animators above it scale it to, since a pop that overshoots its own
    /// size can draw it from a size of picture larger for a few frames, and one that starts smaller from a size smaller.
    /// </summary>
    public static void PaintAheadAsItPops(Node root)
    {
        float density = FrameRenderer.AheadDensity;
        if (!App.OwnsProcess || density <= 0) return;
        foreach (Node node in root.Subtree(includeInactive: true))
        {
            if (node.Get<Image>() is not { Sprite.Texture.PaintsOnAnyThread: true } image) continue;
            Texture texture = image.Sprite!.Texture;
            (float least, float most) = ScalesPlayedAbove(node, root);
            texture.PaintAhead(density, image.Magnification * least);
            texture.PaintAhead(density, image.Magnification);
            texture.PaintAhead(density, image.Magnification * most);
        }
    }

    // The smallest and the largest scale that the animators' clips give their own nodes, from this node up to the root, multiplied.
    private static (float Least, float Most) ScalesPlayedAbove(Node node, Node root)
    {
        (float least, float most) = (1, 1);
        for (Node? at = node; at is not null; at = at == root ? null : at.Parent)
        {
            if (at.Get<Animator>()?.Clips is not { } clips) continue;
            (float low, float high) = (1f, 1f);
            foreach (string state in clips.States)
            {
                foreach (Track track in clips.Find(state)?.Tracks ?? [])
                {
                    if (track is not { Path: "", Property: "scale" }) continue;
                    foreach (TrackKey key in track.Keys)
                    {
                        Vector2 scale = key.Value is ContentValue written ? written.As<Vector2>() : key.Value is Vector2 value ? value : Vector2.One;
                        (low, high) = (MathF.Min(low, MathF.Min(scale.X, scale.Y)), MathF.Max(high, MathF.Max(scale.X, scale.Y)));
                    }
                }
            }

            (least, most) = (least * low, most * high);
        }

        return (least, most);
    }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        float scale = 1;
        if (MaxSize.X > 0) scale = MathF.Min(scale, MaxSize.X / Sprite.Size.X);
        if (MaxSize.Y > 0) scale = MathF.Min(scale, MaxSize.Y / Sprite.Size.Y);
        Rect.Size = Sprite.Size * scale;
    }

    // Design pixels of the screen for each of the sprite's, as the painter finds it when the node is drawn at its own scale.
    private float Magnification
    {
        get
        {
            Vector2 size = Rect.Size;
            if (Sprite is null || size.X <= 0 || size.Y <= 0) return 1;
            Border border = Sprite.Border;
            if (border.IsEmpty) return MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
            Vector2 room = size / new Vector2(border.Left + border.Right, border.Bottom + border.Top);
            return MathF.Min(1, MathF.Min(room.X, room.Y));
        }
    }

    protected internal override void Draw(Painter painter, Rect area)
    {
        if (FillAmount <= 0) return;
        if (Sprite is { Border.IsEmpty: true } && KeepsAspect)
        {
            Vector2 room = area.Size / Sprite.Size;
            area = Engine.Rect.Around(area.Centre, Sprite.Size * MathF.Min(room.X, room.Y));
        }

        if (FillAmount < 1) DrawPart(painter, area);
        else DrawWhole(painter, area);
    }

    private void DrawWhole(Painter painter, Rect area)
    {
        if (Sprite is not null) painter.DrawSliced(Sprite, area, Color, Look);
        else Shape?.Draw(painter, area, Color, Look, IsPressed);
    }

    // What can stretch is drawn shorter and keeps its round end; a plain picture is cut off.
    private void DrawPart(Painter painter, Rect area)
    {
        bool isRadial = FillFrom is FillMode.Clockwise or FillMode.Anticlockwise;
        if (!isRadial && Sprite is not { Border.IsEmpty: true })
        {
            DrawWhole(painter, KeptInsideRoundEnd(FilledPart(area)));
            return;
        }

        if (isRadial) painter.PushWedge(area, 0, FillAmount * (FillFrom == FillMode.Clockwise ? 360 : -360));
        else painter.PushClip(FilledPart(area));
        DrawWhole(painter, area);
        painter.PopClip();
    }

    private Rect FilledPart(Rect area)
    {
        Vector2 part = area.Size * FillAmount;
        return FillFrom switch
        {
            FillMode.Right => area with { X = area.Right - part.X, Width = part.X },
            FillMode.Bottom => area with { Height = part.Y },
            FillMode.Top => area with { Y = area.Top - part.Y, Height = part.Y },
            _ => area with { Width = part.X },
        };
    }

    // The sliver of a nearly empty pill would stick out of its track's round end, so it becomes a dot.
    private Rect KeptInsideRoundEnd(Rect part)
    {
        bool isLevel = FillFrom is FillMode.Left or FillMode.Right;
        (float length, float thickness) = isLevel ? (part.Width, part.Height) : (part.Height, part.Width);
        bool isSliver = length < thickness && Shape?.Radius >= thickness / 2;
        return isSliver ? Engine.Rect.Around(part.Centre, new Vector2(length)) : part;
    }
}
