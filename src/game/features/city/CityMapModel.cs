namespace Wexo.Game;

/// <summary>The regions and buildings of the city map.</summary>
public sealed class CityMapModel : Model
{
    private static readonly DateTime StampEpoch = new(2000, 1, 1);

    /// <summary>The roots of the loaded house and car shop scenes, by the name of their building's model.</summary>
    public readonly Dictionary<string, Node> properties = new(32);

    public CityMapModel(GamePlayer player) : base(player)
    {
        CityMapData = player.PlayerData.CityMapData;
        InitBuildingData();
    }

    public CityMapData CityMapData { get; }

    /// <summary>Gives every building that has none a record.</summary>
    public void InitBuildingData()
    {
        if (CityMapData.dicBuildingData.Count == Table<tProperty>.Count) return;

        foreach (var row in Table<tProperty>.TableValues) CityMapData.dicBuildingData.TryAdd(row.id, NewRecord(row));
        CityMapData.SaveData();
    }

    public BuildingData GetBuildingData(uint buildingId) => CityMapData.dicBuildingData[buildingId];

    /// <summary>The built great buildings with that <see cref="BuildingEffect"/>.</summary>
    public IEnumerable<BuildingData> GreatBuildings(int effect) =>
        CityMapData.dicBuildingData.Values.Where(building => building.Gives(effect));

    public void SetBuildingState(uint buildingId, int state)
    {
        GetBuildingData(buildingId).buildingState = state;
        CityMapData.SaveData();
    }

    public void SetBuildingLv(uint buildingId, int lv)
    {
        GetBuildingData(buildingId).buildingLv = lv;
        CityMapData.SaveData();
    }

    public void AddBuildingCash(uint buildingId, uint cash, uint maxCash)
    {
        var building = GetBuildingData(buildingId);
        building.cash = (uint)Math.Min((long)building.cash + cash, maxCash);
        CityMapData.SaveData();
    }

    public void ResetBuildingCash(uint buildingId)
    {
        GetBuildingData(buildingId).cash = 0;
        CityMapData.SaveData();
    }

    /// <summary>How many cash buildings are full.</summary>
    public int CheckMaxBuildingCash() => GreatBuildings(BuildingEffect.Cash).Count(building => building.IsFull);

    public int GetAllBuildingCash() => (int)CityMapData.dicBuildingData.Values.Sum(building => building.cash);

    public bool CanEarnCash() => GreatBuildings(BuildingEffect.Cash).Any();

    /// <summary>Whether the player has the stars to unlock the next region.</summary>
    public bool CheckMapProgress()
    {
        int next = (int)CityMapData.areaIndex + 1;
        return next < Table<tRegion>.Count && BagController.GetStarNum() >= Table<tRegion>.At(next)!.levelNeed;
    }

    /// <summary>Never earlier than the time kept, which has been paid for.</summary>
    public void SetOfflineTime(DateTime time, bool isStart)
    {
        CityMapData.offlineTime = Math.Max(CityMapData.offlineTime, (float)Math.Round((time - StampEpoch).TotalSeconds, 2));
        if (!isStart) CityMapData.SaveData();
    }

    public DateTime GetOfflineTime() => StampEpoch.AddSeconds(CityMapData.offlineTime);

    private static BuildingData NewRecord(tProperty row) => new()
    {
        buildingId = row.id,
        buildingType = row.type,
        buildingState = row is { type: BuildingKind.Tower, unlock_require: [0, ..] } ? BuildingData.Owned : 0,
        buildingLv = row.type == BuildingKind.Great ? 0 : BuildingData.NoLevels,
    };
}
