using SkiaSharp;

namespace Wexo.Engine;

public sealed partial class Painter
{
    private readonly List<FrameNotes.Mask> _notedMasks = [];
    private bool _drawsText;

    /// <summary>Where what is drawn on the screen is noted; null while nothing is.</summary>
    internal FrameNotes? Notes { get; set; }

    /// <summary>Picks the nodes whose own texts are left out; null for none.</summary>
    internal Func<Node, bool>? HidesText { get; set; }

    /// <summary>Picks the nodes whose own pictures are left out; null for none.</summary>
    internal Func<Node, bool>? HidesPictures { get; set; }

    /// <summary>The node that is being drawn, for the notes.</summary>
    internal Node? Source { get; set; }

    private Matrix3x2 ToScreen => Transform * _view;

    private bool HidesSourceText() => HidesText is { } hides && Source is { } node && hides(node);

    private bool HidesSourcePicture() => HidesPictures is { } hides && Source is { } node && !_drawsText && hides(node);

    /// <param name="hole">What inside the area is left uncovered, as by a line around a rectangle.</param>
    private void NotePicture(Rect area, Color tint, Rect? hole = null)
    {
        if (Notes is null || _drawsText) return;
        Rect? uncovered = hole is { Width: > 0, Height: > 0 } inside ? inside.Transformed(ToScreen) : null;
        Notes.AddPicture(Source, area.Transformed(ToScreen), uncovered, tint.A * Opacity, Camera is not null);
    }

    private void NoteText(TextLayout text, Rect area, Color color, TextOutline? outline)
    {
        if (Notes is null || Source is not { } node) return;
        _notedMasks.Clear();
        foreach (Mask mask in _masks.Reverse())
        {
            if (mask.Node?.Get<ClipMask>() is not null) _notedMasks.Add(new FrameNotes.Mask(mask.Node, mask.Area.Transformed(mask.Transform * _view)));
        }

        Notes.AddText(node, text, area, ToScreen, ScreenClip(), _notedMasks, color, outline, Opacity, Camera is not null);
    }

    // What a camera drew into the texture, as the part uv of it lies over the local area.
    private void NoteDrawnInto(Texture texture, Rect area, Rect uv)
    {
        if (Notes is null || texture is not RenderTexture) return;
        Matrix3x2 toArea = Matrix3x2.CreateScale(Vector2.One / texture.Size) * Matrix3x2.CreateTranslation(-uv.Min)
            * Matrix3x2.CreateScale(area.Size / uv.Size) * Matrix3x2.CreateTranslation(area.Min);
        Rect shown = area.Transformed(ToScreen), clip = ScreenClip();
        Vector2 min = Vector2.Max(shown.Min, clip.Min);
        Notes.AddDrawnInto(texture, toArea * ToScreen, Rect.Between(min, Vector2.Max(min, Vector2.Min(shown.Max, clip.Max))));
    }

    // What the clips in force leave of the screen.
    private Rect ScreenClip()
    {
        SKRectI device = _canvas.DeviceClipBounds;
        Matrix3x2.Invert(_screenToDevice, out Matrix3x2 toScreen);
        return Rect.Between(new Vector2(device.Left, device.Top), new Vector2(device.Right, device.Bottom)).Transformed(toScreen);
    }
}
