namespace Wexo.Game;

/// <summary>One row of a room type's numbered <see cref="tRoomType.floor_list"/>, with its entries named.</summary>
public readonly record struct FloorSlot(uint Category, uint StartLvl, uint Index)
{
    public static FloorSlot Of(int[] row) => new((uint)row[0], (uint)row[1], (uint)row[2]);
}
