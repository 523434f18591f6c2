namespace Wexo.Game;

/// <summary>The furniture that the player's star level demands of a place or a shop, and how much of it is there.</summary>
public sealed class FurnitureDemand
{
    private readonly List<uint> _listTemp = new(8);
    private int _fitNum;
    private int _totalNum;
    private int _fitSlotNum;

    public Dictionary<uint, FurRequireInfo> ByCategory { get; } = new(8);

    public List<uint> Categories { get; } = new(8);

    public bool IsMet => ByCategory.Values.All(demand => demand.isFit);

    public float Progress => _totalNum == 0 ? 1 : (float)_fitNum / _totalNum;

    /// <summary>Takes the first demand for each category that the layout has a slot for.</summary>
    public void Set(uint[] demandedIds, int[][] layout)
    {
        ByCategory.Clear();
        Categories.Clear();
        _listTemp.Clear();
        foreach (int[] slot in layout)
        {
            if (!_listTemp.Contains((uint)slot[0])) _listTemp.Add((uint)slot[0]);
        }

        foreach (tFurniture demanded in demandedIds.Select(Table<tFurniture>.Get))
        {
            uint category = (uint)demanded.furniture_id;
            if (_listTemp.Contains(category) && ByCategory.TryAdd(category, new FurRequireInfo { lvl = demanded.level })) Categories.Add(category);
        }
    }

    /// <summary>A category fits when all its slots reach the level. Answers whether the counts, of kinds or of slots, have changed.</summary>
    public bool Refresh(int[][] layout, Func<int[], uint> levelInSlot)
    {
        foreach ((uint category, FurRequireInfo demand) in ByCategory)
        {
            demand.ClearCount();
            foreach (int[] slot in layout)
            {
                if (slot[0] == category) demand.CountSlot(levelInSlot(slot));
            }
        }

        (int, int, int) before = (_fitNum, _totalNum, _fitSlotNum);
        (_fitNum, _totalNum) = (ByCategory.Values.Count(demand => demand.isFit), ByCategory.Count);
        _fitSlotNum = ByCategory.Values.Sum(demand => demand.fitSlotNum);
        return before != (_fitNum, _totalNum, _fitSlotNum);
    }
}
