namespace Wexo.Tools;

/// <summary>The houses floor by floor, the car shops, one of them zoomed out and in, a purchase in each, and a full garage at every zoom.</summary>
internal sealed class PropertySheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000));
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        game.OpenMap().Visit("house_cottage");
        Save("cottage");

        game.Tap("bubble3/bg").Settle();
        Save("contract");

        game.Tap("btn_buy").Wait(1);
        Save("contract-sold");

        game.Wait(3.9);
        Save("house-sale");

        game.Until("UIForbesRewardView").Settle();
        Save("wealth-house");

        game.Tap("btn_conform").HearOut();
        foreach (tHouse house in Table<tHouse>.TableValues.Skip(1))
        {
            string name = Table<tProperty>.Get(house.buildingId).mode_name;
            GoTo(name);
            for (int floor = 1; floor <= house.floorNumber; floor++)
            {
                if (floor > 1) game.Tap("HouseUI/up").Step();
                Save($"{name}-{floor}");
            }
        }

        GoTo("carshop_corner");
        Save("carshop-corner");

        // Zoomed out as far as the camera goes, the names over the cars come close together.
        Camera.Main!.Size = Camera2DFollow.size_MaxVal;
        game.Wait(0.5);
        Save("carshop-corner-far");

        // Zoomed in as far as it goes, each name stands close beside the next car.
        Camera.Main.Size = Camera2DFollow.size_MinVal;
        game.Wait(0.5);
        Save("carshop-corner-near");
        Camera.Main.Size = Camera2DFollow.size_defaultVal;

        GoTo("carshop_prestige");
        Save("carshop-prestige");

        game.TapCar(2);
        Save("stand");

        game.Tap("pos2/carPos/Canvas/Panel/Bottom/BuyBtn").Until("Confetti").Wait(0.5);
        Save("car-sale");

        game.Until("UIForbesRewardView").Settle();
        Save("wealth-car");

        game.Tap("btn_conform").HearOut().AwaitCurtain().Until("Menu/BtnMap").OpenMap().Visit("house_cottage").TapCar(1);
        Save("garage");

        // A garage full of the longest names and the longest car, its stands level and close, at each end of the zoom and between.
        tHouse manor = Table<tHouse>.TableValues.Last();
        PropertyModel property = GamePlayer.GetModel<PropertyModel>();
        property.AddBought(manor.buildingId);
        GamePlayer.GetModel<CityMapModel>().SetBuildingState(manor.buildingId, BuildingData.Owned);
        property.AddGarage(manor);
        foreach ((GarageData slot, uint car) in property.PropertyData.garageDict[manor.buildingId].Zip((uint[])[7, 6, 8, 6])) slot.SetCar(car);
        GoTo("house_manor");
        foreach ((string zoom, float size) in (ReadOnlySpan<(string, float)>)[("near", Camera2DFollow.size_MinVal), ("", Camera2DFollow.size_defaultVal), ("far", Camera2DFollow.size_MaxVal)])
        {
            Camera.Main.Size = size;
            game.Wait(0.5);
            Save(zoom.Length == 0 ? "garage-manor" : $"garage-manor-{zoom}");
        }

        Camera.Main.Size = Camera2DFollow.size_defaultVal;

        void Save(string name) => gallery.SaveScreen($"property/{name}");

        void GoTo(string name) => game.Tap("BtnReturn").AwaitCurtain().Visit(name);
    }
}
