namespace Wexo.Framework;

/// <summary>A rectangle as x, y, width and height.</summary>
public sealed class RectConverter() : NumberRecordConverter<Rect>(
    ["x", "y", "width", "height"], r => [r.X, r.Y, r.Width, r.Height], n => new Rect(n[0], n[1], n[2], n[3]));
