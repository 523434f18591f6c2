/*
 * Limits painting to rectangles, slices and sprite shapes, with a stack of masks kept level with
 * the canvas's saves. Each push goes through BeginClip, which stores the mask and saves the canvas
 * before the clip is set under the present transform. PopClip takes the top mask and restores, so
 * pops must match pushes; Recover pops what a drawable left behind. A sprite mask also opens a
 * layer, which CutOut trims before that restore.
 */
using SkiaSharp;

namespace Wexo.Engine;

public sealed partial class Painter
{
    private readonly Stack<Mask> _masks = new();
    private readonly SKPaint _maskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKRoundRect _roundClip = new();
    private (Rect Area, float From, float Sweep, SKPath? Path) _wedge;

    /// <summary>Until <see cref="PopClip"/>, draws only inside a local rectangle.</summary>
    public void PushClip(Rect area, float cornerRadius = 0)
    {
        BeginClip(new Mask(null, area, Transform, Source));
        if (cornerRadius <= 0)
        {
            _canvas.ClipRect(ToCanvas(area));
            return;
        }

        _roundClip.SetRect(ToCanvas(area), cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(_roundClip, antialias: true);
    }

    /// <summary>Until <see cref="PopClip"/>, draws only inside a slice of the area. Degrees run clockwise from the top.</summary>
    public void PushWedge(Rect area, float fromDegrees, float sweepDegrees)
    {
        BeginClip(new Mask(null, area, Transform, Source));
        // A full turn needs no clip, but the mask is already pushed and still needs its PopClip.
        if (MathF.Abs(sweepDegrees) >= 360) return;
        // The path is in local space, so a moved node reuses it; only another area or angle
        // rebuilds it.
        if (_wedge.Path is null || (_wedge.Area, _wedge.From, _wedge.Sweep) != (area, fromDegrees, sweepDegrees))
        {
            _wedge.Path?.Dispose();
            _wedge = (area, fromDegrees, sweepDegrees, Wedge(ToCanvas(area), fromDegrees, sweepDegrees));
        }

        _canvas.ClipPath(_wedge.Path, antialias: true);
    }

    /// <summary>Until <see cref="PopClip"/>, draws only where the sprite is opaque. Much dearer than a plain clip.</summary>
    public void PushMask(Sprite sprite, Rect area)
    {
        BeginClip(new Mask(sprite, area, Transform, Source));
        _canvas.ClipRect(ToCanvas(area));
        _canvas.SaveLayer();
    }

    public void PopClip()
    {
        Mask mask = _masks.Pop();
        if (mask.Sprite is not null) CutOut(mask.Sprite, mask);
        _canvas.Restore();
    }

    private static SKPath Wedge(SKRect box, float fromDegrees, float sweepDegrees)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(box.MidX, box.MidY);
        // Threefold size takes the arc past the area's corners: a 2 by 2 box gets radius 3, and
        // its corners lie 1.41 from the middle.
        box.Inflate(box.Width, box.Height);
        // Skia counts degrees from the right, so 0 becomes -90, the top.
        path.ArcTo(box, fromDegrees - 90, sweepDegrees, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }

    private void BeginClip(Mask mask)
    {
        _masks.Push(mask);
        _canvas.Save();
        ApplyTransform();
    }

    /// <summary>
    /// Uses the transform from the push, as drawing since may have changed it, and full opacity, or
    /// the content would fade twice.
    /// </summary>
    private void CutOut(Sprite sprite, Mask mask)
    {
        (Matrix3x2 transform, float opacity) = (Transform, Opacity);
        (Transform, Opacity) = (mask.Transform, 1);
        // Restoring this layer keeps what is beneath only where the sprite has alpha; the second
        // restore closes the layer from PushMask.
        _canvas.SaveLayer(_maskPaint);
        DrawSliced(sprite, mask.Area, Color.White);
        _canvas.Restore();
        _canvas.Restore();
        (Transform, Opacity) = (transform, opacity);
    }

    /// <param name="Node">What was being drawn when it was pushed.</param>
    private readonly record struct Mask(Sprite? Sprite, Rect Area, Matrix3x2 Transform, Node? Node);
}
