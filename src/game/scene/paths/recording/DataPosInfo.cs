/*
 * Holds a vector's three coordinates, copied unchanged, for a recorded route.
 */
namespace Wexo.Game;

/// <summary>A recorded point.</summary>
public readonly record struct DataPosInfo(float x, float y, float z)
{
    public static DataPosInfo Of(Vector3 point) => new(point.X, point.Y, point.Z);
}
