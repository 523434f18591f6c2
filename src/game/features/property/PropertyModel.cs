namespace Wexo.Game;

/// <summary>The rules of owned property: bought buildings, the shops' stock of cars, parking, driving and selling.</summary>
public sealed class PropertyModel : Model
{
    /// <summary>The root of the house or car shop scene that is loaded.</summary>
    public Node? houseRoot;

    public PropertyModel(GamePlayer player) : base(player)
    {
        PropertyData = player.PlayerData.PropertyData;

        // A house is listed when its reward is confirmed, which never happens if the game is closed during the cut-scene.
        foreach (var building in player.PlayerData.CityMapData.dicBuildingData.Values)
        {
            if (building is { buildingType: BuildingKind.House, IsOwned: true }) AddBought(building.buildingId);
        }
    }

    public PropertyData PropertyData { get; }

    private IEnumerable<GarageData> Slots => PropertyData.garageDict.Values.SelectMany(garage => garage);

    public bool IsBoughtBuilding(uint id) => PropertyData.boughtList.Contains(id);

    public void AddBought(uint id)
    {
        if (IsBoughtBuilding(id)) return;

        PropertyData.boughtList.Add(id);
        PropertyData.SaveData();
    }

    /// <summary>True until the player has entered that house or car shop.</summary>
    public bool GetFirstTime(uint HouseID) => PropertyData.propertyfirstTime.GetValueOrDefault(HouseID, true);

    public void AddFirstTime(uint HouseID)
    {
        PropertyData.propertyfirstTime.TryAdd(HouseID, false);
        PropertyData.SaveData();
    }

    /// <summary>Stocks the shops with each car that they have never had.</summary>
    public void InitCars()
    {
        foreach (var car in Table<tCar>.TableValues) PropertyData.carDatas.TryAdd(car.id, new CarData { id = car.id, num = car.num });
        PropertyData.SaveData();
    }

    public bool IsCarEnought(uint carId) => PropertyData.carDatas.GetValueOrDefault(carId) is { num: > 0 };

    public void ReduceCar(uint carId)
    {
        PropertyData.carDatas[carId].num--;
        PropertyData.SaveData();
    }

    public bool GarageAvailable() => Slots.Any(slot => slot.carId == 0);

    /// <summary>Parks a car in the first free slot of any house, and makes it the boss's.</summary>
    public void CarParked(uint carId)
    {
        if (Slots.FirstOrDefault(slot => slot.carId == 0) is not { } free) return;

        free.SetCar(carId);
        Drive(free);
    }

    public void BuyCar(uint carId)
    {
        ReduceCar(carId);
        CarParked(carId);
    }

    public void DriveCar(uint houseId, int garageIndex) => Drive(PropertyData.garageDict[houseId][garageIndex]);

    public void SetBossCar(uint carId)
    {
        PropertyData.bossCar = carId;
        PropertyData.SaveData();
    }

    /// <summary>Empties a slot. The car does not go back into stock.</summary>
    public void SellCar(uint houseId, int garageIndex)
    {
        var slot = PropertyData.garageDict[houseId][garageIndex];
        if (slot.inUse) PropertyData.bossCar = 0;
        slot.Rest();
        PropertyData.SaveData();
    }

    public void AddGarage(tHouse houseConfig)
    {
        List<GarageData> slots = [.. houseConfig.garage.Select(_ => new GarageData())];
        if (PropertyData.garageDict.TryAdd(houseConfig.buildingId, slots)) PropertyData.SaveData();
    }

    private void Drive(GarageData chosen)
    {
        foreach (var slot in Slots) slot.SetInUse(slot == chosen);
        SetBossCar(chosen.carId);
    }
}
