namespace Wexo.Engine;

/// <summary>The 2:1 projection. On the tile grid x runs down to the right, y down to the left and z up.</summary>
public static class Iso
{
    /// <summary>Half a tile's width on the screen, in world units. A unit of z is one world unit.</summary>
    public const float HalfTile = 0.9f;

    /// <summary>Points from the model at the viewer: everything along it lands on one spot of the screen.</summary>
    internal static readonly Vector3 Eye = new(1, 1, HalfTile);

    public static Vector2 ToWorld(float x, float y, float z = 0) => new((x - y) * HalfTile, z - (x + y) * HalfTile / 2);

    public static Vector2 ToWorld(Vector3 tile) => ToWorld(tile.X, tile.Y, tile.Z);

    /// <summary>The point of the ground that is drawn at a world position.</summary>
    public static Vector2 ToTile(Vector2 world) => new Vector2(world.X / 2 - world.Y, -world.X / 2 - world.Y) / HalfTile;
}
