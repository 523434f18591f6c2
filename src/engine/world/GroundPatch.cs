namespace Wexo.Engine;

/// <summary>A rectangle of one opaque colour that lies flat around its node, for a camera in perspective.</summary>
public sealed class GroundPatch : Drawable
{
    /// <summary>Along x and z, in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        if (painter.Camera is not { HasPerspective: true } camera) return;

        Vector3 centre = Node.Position;
        (float near, float far) = (MathF.Max(centre.Z - (Size.Y / 2), camera.Node.Position.Z), centre.Z + (Size.Y / 2));
        if (far <= near) return;

        ReadOnlySpan<Vector2> corners = [Corner(-1, near), Corner(1, near), Corner(1, far), Corner(-1, far)];
        painter.View = painter.Transform = Matrix3x2.Identity;

        // Two triangles would show a seam; each of four covers another's diagonal.
        for (int i = 0; i < 4; i++) painter.FillTriangle(corners[i], corners[(i + 1) % 4], corners[(i + 2) % 4], Color);

        Vector2 Corner(int side, float z) => camera.WorldToScreen(new Vector3(centre.X + (side * Size.X / 2), centre.Y, z));
    }
}
