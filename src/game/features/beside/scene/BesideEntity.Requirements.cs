namespace Wexo.Game;

public sealed partial class BesideEntity
{
    private readonly OrderedDictionary<uint, FurRequireInfo> _dicRequire = new(8);
    private int _fitNum;
    private int _totalNum;

    /// <summary>What the current property level asks of the building's furniture, by category.</summary>
    public OrderedDictionary<uint, FurRequireInfo> GetPlaceRequire() => _dicRequire;

    public List<uint> GetRequireList() => [.. _dicRequire.Keys];

    public bool IsAllRequireSatisfy() => _fitNum == _totalNum;

    public float GetRequireProgress() => _totalNum == 0 ? 1 : (float)_fitNum / _totalNum;

    /// <summary>Takes the current level's demands. A level that has none for this building leaves the former ones in force.</summary>
    public void UpdateFurnitureRequire()
    {
        if (!BesideRoomData.IsOpen) return;

        var level = Table<tPropertyLv>.FindItemByID(BagController.GetStarNum());
        if (level?.GetEnvironmentDemand().GetValueOrDefault((int)BesideRoomData.Id) is not { } demands) return;

        _dicRequire.Clear();
        foreach (var demand in demands.Select(Table<tFurniture>.Get))
        {
            uint category = (uint)demand.furniture_id;
            if (Pieces.Any(piece => piece.Category == category)) _dicRequire.TryAdd(category, new FurRequireInfo { lvl = demand.level });
        }

        RefreshFurnitureRequireSatisfy();
    }

    /// <summary>Marks the demands that are not met. Only <see cref="UpdateFurnitureRequire"/> takes such a mark back.</summary>
    public void RefreshFurnitureRequireSatisfy()
    {
        foreach (var piece in Pieces)
        {
            if (_dicRequire.TryGetValue(piece.Category, out var demand) && piece.Lvl < demand.lvl) demand.isFit = false;
        }

        var before = (_fitNum, _totalNum);
        _fitNum = _dicRequire.Values.Count(demand => demand.isFit);
        _totalNum = _dicRequire.Count;
        if (before == (_fitNum, _totalNum)) return;

        EventCollection.RefreshEnvironmentRequireEvent.roomId = BesideRoomData.Id;
        EventEmitter.Emit(EventCollection.RefreshEnvironmentRequireEvent);
    }
}
