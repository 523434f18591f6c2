using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A flat polygon in just its own colour: a screen, a label, a floor tile, a leaf.</summary>
internal sealed class IsoFace(Vector3[] corners, SKColor colour, SKColor? line) : IsoShape(corners, colour)
{
    public override void Paint(IsoBrush brush)
    {
        var polygon = Project(Outline);
        brush.Fill(polygon, Colour);
        if (line is { } edge) brush.Outline(polygon, edge);
    }
}
