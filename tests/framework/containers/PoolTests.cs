/*
 * Checks the pools behind reusable containers, objects and enumerators: how a requested size picks
 * a level, when a returned item is kept or dropped, and that a kept one comes back as the same
 * instance. Pool limits are set before the first return, since they decide what is kept.
 */
namespace Wexo.Tests;

public class PoolTests
{
    /// <summary>
    /// Requests up to 8, negative ones included, share level 0; 9 already jumps to 32, and 50000
    /// keeps its exact size.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 8)]
    [InlineData(8, 0, 8)]
    [InlineData(9, 1, 32)]
    [InlineData(257, 4, 1024)]
    [InlineData(50000, 7, 50000)]
    public void A_container_is_rounded_up_to_its_level(int asked, int level, int capacity)
    {
        var list = new CapList<int>(asked);
        Assert.Equal((level, capacity), (list.capacityLevel, list.Capacity));
    }

    [GameFact]
    public void A_returned_container_comes_back_empty_unless_its_level_is_full()
    {
        CapacitiblePool<CapList<int>>.SetPoolParam(0, new PoolParam(0, 1));
        CapList<int> kept = new(4) { 1 }, dropped = new(4) { 2 };
        kept.Dispose();
        dropped.Dispose();
        Assert.Same(kept, CapacitiblePool<CapList<int>>.Alloc(8));
        // The kept list was emptied on its return, while the dropped one still holds its item.
        Assert.Equal((0, 1), (kept.Count, dropped.Count));
        Assert.NotSame(dropped, CapacitiblePool<CapList<int>>.Alloc(8));
        Assert.Equal(1, CapacitiblePool<CapDictionary<int, int>>.Alloc(9).capacityLevel);
    }

    [GameFact]
    public void An_object_pool_keeps_records_up_to_its_line()
    {
        ObjectPool<object>.Init(new PoolParam(1, 2), threadSafe: true);
        object kept = new(), dropped = new();
        ObjectPool<object>.Free(kept);
        ObjectPool<object>.Free(dropped);
        Assert.Same(kept, ObjectPool<object>.Alloc());
    }

    [GameFact]
    public void A_double_map_stays_a_pairing_and_is_walked_with_pooled_wrappers()
    {
        var map = new DoubleMap<string, int> { { "a", 1 }, { "b", 2 } };
        // The key is new but the value 2 belongs to "b". The walk below shows that the failed call
        // added nothing.
        Assert.Throws<ArgumentException>(() => map.Add("c", 2));
        Assert.Equal((2, "a", true), (map["b"], map[1], map.Contains("a", 2)));
        map.RemoveByValue(1);
        var walk = map.GetEnumer();
        Assert.Equal((true, "b", 2, false), (walk.MoveNext(), walk.Key, walk.Value, walk.MoveNext()));
        walk.Dispose();
        // Dispose gives the wrapper back to its pool, so walk must not be used after it.
        Assert.Same(walk, map.GetEnumer());
    }
}
