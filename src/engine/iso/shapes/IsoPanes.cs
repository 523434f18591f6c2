using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A grid of windows on every side of a solid: one for each cell of about the given size, less a frame. All in tiles.</summary>
internal sealed record IsoPanes(SKColor Colour, Vector2 Cell, Vector2 Frame)
{
    private const float GlintLight = 1.12f;

    /// <summary>The wall's corners run along its foot and back along its head.</summary>
    public void Paint(IsoBrush brush, Vector3[] wall, float light)
    {
        var size = new Vector2(Vector3.Distance(wall[0], wall[1]), Vector3.Distance(wall[0], wall[3]));
        if (size.X < Frame.X * 3) return;

        var count = Vector2.Max(Vector2.One, Vector2.Round(size / Cell));
        var extent = Vector2.One / count - 2 * Frame / size;
        var glass = IsoBrush.Shade(Colour, float.Lerp(light, 1, 0.6f));
        for (var i = 0; i < count.X * count.Y; i++)
        {
            var corner = new Vector2(i % count.X, MathF.Floor(i / count.X)) / count + Frame / size;
            SKPoint At(float u, float v) => OnWall(wall, corner + extent * new Vector2(u, v));
            SKPoint[] pane = [At(0, 0), At(1, 0), At(1, 1), At(0, 1)];
            brush.Fill(pane, glass);
            brush.Fill([At(0.14f, 0.04f), At(0.32f, 0.04f), At(0.56f, 0.96f), At(0.38f, 0.96f)], IsoBrush.Shade(glass, GlintLight));
            brush.Outline(pane, IsoBrush.Shade(glass, IsoBrush.LineLight), IsoBrush.LineWidth * 0.7f);
        }
    }

    private static SKPoint OnWall(Vector3[] wall, Vector2 at) =>
        IsoBrush.Project(Vector3.Lerp(Vector3.Lerp(wall[0], wall[1], at.X), Vector3.Lerp(wall[3], wall[2], at.X), at.Y));
}
