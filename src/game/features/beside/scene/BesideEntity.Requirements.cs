namespace Wexo.Game;

public sealed partial class BesideEntity
{
    private readonly FurnitureDemand _demand = new();

    /// <summary>What the current property level asks of the building's furniture, by category.</summary>
    public Dictionary<uint, FurRequireInfo> GetPlaceRequire() => _demand.ByCategory;

    /// <summary>The demanded categories, in the order of the level's demands.</summary>
    public List<uint> GetRequireList() => _demand.Categories;

    public bool IsAllRequireSatisfy() => _demand.IsMet;

    public float GetRequireProgress() => _demand.Progress;

    /// <summary>Each furniture slot as [category, slot index].</summary>
    private int[][] Slots => [.. tSurroundingLevel.GetFurnitureList().Values.Select(slot => new[] { (int)slot[0], (int)slot[1] })];

    /// <summary>Takes the current level's demands. A level that has none for this building leaves the former ones in force.</summary>
    public void UpdateFurnitureRequire()
    {
        if (!BesideRoomData.IsOpen) return;

        var level = Table<tPropertyLv>.FindItemByID(BagController.GetStarNum());
        if (level?.GetEnvironmentDemand().GetValueOrDefault((int)BesideRoomData.Id) is not { } demands) return;

        _demand.Set(demands, Slots);
        RefreshFurnitureRequireSatisfy();
    }

    /// <summary>Holds the furniture against the demands again, and announces a change of the counts.</summary>
    public void RefreshFurnitureRequireSatisfy()
    {
        if (!_demand.Refresh(Slots, slot => BesideModel.GetFurnitureByCategoryAndIndex(BesideRoomData, (uint)slot[0], (uint)slot[1]).Lvl)) return;

        EventCollection.RefreshEnvironmentRequireEvent.roomId = BesideRoomData.Id;
        EventEmitter.Emit(EventCollection.RefreshEnvironmentRequireEvent);
    }
}
