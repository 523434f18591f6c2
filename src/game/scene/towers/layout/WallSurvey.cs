/*
 * Walks the grid of a storey edge by edge and yields a wall wherever the tiles on the two sides
 * differ in use or in room. Of asks At for the edge along x and the edge along y from each grid
 * corner; At samples both tiles through TileAt, and IsDoorway leaves the gaps. The walls are made
 * lazily, while the caller enumerates.
 */
namespace Wexo.Game;

/// <summary>Finds a floor's walls: one stands wherever the tiles on its two sides differ, but for doorways.</summary>
internal static class WallSurvey
{
    private enum Use { Outside, Terrace, Indoors }

    public static IEnumerable<Wall> Of(Storey storey)
    {
        // Both loops include the far bound, so the last row and column of edges get their walls.
        // Edges that stick out past the area have Outside on both sides and yield nothing.
        Rect area = storey.Tower.Area;
        for (float y = area.Y; y <= area.Top; y++)
        {
            for (float x = area.X; x <= area.Right; x++)
            {
                if (At(storey, new Vector2(x, y), Vector2.UnitX) is { } north) yield return north;
                if (At(storey, new Vector2(x, y), Vector2.UnitY) is { } west) yield return west;
            }
        }
    }

    private static Wall? At(Storey storey, Vector2 from, Vector2 direction)
    {
        (Vector2 middle, Vector2 across) = (from + direction / 2, (Vector2.One - direction) / 2);
        // The edge from (3, 2) along x has its middle at (3.5, 2), so it samples (3.5, 1.5) behind
        // and (3.5, 2.5) before.
        var (behind, before) = (TileAt(storey, middle - across), TileAt(storey, middle + across));
        if (behind == before || IsDoorway(storey, middle)) return null;
        if (behind.Use != Use.Indoors && before.Use != Use.Indoors) return new Wall(from, direction, "railing", IsOutdoors: true);

        TowerStyle style = storey.Tower.Plan.Style;
        // Between two rooms the one behind gives the colour; between a room and a hall, the room
        // does.
        PlacedRoom? room = behind.Room ?? before.Room;
        string colour = room?.Colour ?? style.HallPaint;
        if (behind.Use != Use.Outside) return new Wall(from, direction, $"{style.Partition} colour={colour}");

        // Counted from the start of the room, or of the tower for a hall, so that the pattern
        // begins anew in each room: 3 tiles in, two models give index 1.
        int place = (int)Vector2.Dot(from - (room?.Area ?? storey.Tower.Area).Min, direction);
        return new Wall(from, direction, $"{style.BackWall[place % style.BackWall.Length]} colour={colour}", IsHigh: true);
    }

    private static (Use Use, PlacedRoom? Room) TileAt(Storey storey, Vector2 tile)
    {
        if (!storey.Tower.Area.Contains(tile)) return (Use.Outside, null);
        return storey.IsTerrace(tile) ? (Use.Terrace, null) : (Use.Indoors, storey.Rooms.FirstOrDefault(room => room.Area.Contains(tile)));
    }

    /// <summary>
    /// An opening lies on the corner between its two edges: one at (4, 2) clears those centred at
    /// (3.5, 2) and (4.5, 2).
    /// </summary>
    private static bool IsDoorway(Storey storey, Vector2 middle) =>
        storey.Rooms.Any(room => room.Door == middle) || storey.Openings.Any(gap => Vector2.Distance(middle, gap) == 0.5f);
}
