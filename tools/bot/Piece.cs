namespace Wexo.Tools;

/// <summary>A slot of a room or a shop, with the level that it holds and the one that can be bought next.</summary>
/// <param name="Position">Its place in the panel's list.</param>
internal sealed record Piece(int Position, tFurniture? Held, tFurniture Next)
{
    public uint Kind => (uint)Next.furniture_id;
    public int Price => Next.cost[1];
    public bool IsAffordable => Save.Holds((uint)Next.cost[0], Price);
    public double ScoreForPrice => (double)(Next.score - (Held?.score ?? 0)) / Price;

    /// <summary>What it adds to the power in hand; below zero for a piece that draws.</summary>
    public int Power => Next.power_consume - (Held?.power_consume ?? 0);

    /// <summary>The next levels that the player's stars, and the other pieces there, allow.</summary>
    public static IEnumerable<Piece> OnOffer(IReadOnlyList<Furniture> slots) =>
        from slot in slots.Index()
        let held = RoomController.GetFurConfigByCateAndLvl(slot.Item.Category, slot.Item.Lvl)
        let next = RoomController.GetFurConfigByCateAndLvl(slot.Item.Category, slot.Item.Lvl + 1)
        where next is not null && next.totalLv <= Save.Stars
        let first = Table<tFurniture>.FindItemByID((uint)(held ?? next).hire_condition)
        where first is null || slots.Any(other => other.Category == first.furniture_id && other.Lvl >= first.level)
        select new Piece(slot.Index, held, next);
}
