/*
 * Drives PropertyModel, and the CarFacing that turns a car's picture, through small scenes and
 * checks the state they leave. Houses get garages and cars are parked by id, while PropertyData
 * shows which car stands where and which one is driven. The restart test builds its state first,
 * then starts the tower again inside the callback and reads what was kept.
 */
namespace Wexo.Tests;

public sealed class PropertyModelTests
{
    private const uint Cottage = 101301;
    private const uint Villa = 101302;

    private static PropertyModel Property => GamePlayer.GetModel<PropertyModel>();

    [GameFact]
    public void Cars_fill_the_garages_in_turn_and_the_newest_is_the_one_driven()
    {
        TestTower.Start();
        foreach (uint house in new[] { Cottage, Villa, Cottage }) Property.AddGarage(Table<tHouse>.Get(house));
        var data = Property.PropertyData;
        // Cars 1 and 2 fill the Cottage and 3 to 5 the Villa. The second Cottage adds no slots, so
        // car 6 finds no room and car 5 stays in use.
        for (uint car = 1; car <= 6; car++) Property.CarParked(car);

        Assert.False(Property.GarageAvailable());
        Assert.Equal([3u, 4u, 5u], data.garageDict[Villa].Select(slot => slot.carId));
        Assert.Equal(5u, data.garageDict.Values.SelectMany(slots => slots).Single(slot => slot.inUse).carId);

        // The second argument is a slot index from 0, so this drives car 2. Selling car 5 leaves
        // that alone; selling car 2 sets bossCar to 0.
        Property.DriveCar(Cottage, 1);
        Property.SellCar(Villa, 2);
        Assert.Equal(2u, data.bossCar);
        Property.SellCar(Cottage, 1);
        Assert.Equal(0u, data.bossCar);
    }

    [GameFact]
    public void A_restart_keeps_the_stock_and_lists_a_house_whose_reward_was_never_confirmed()
    {
        TestTower.Start();
        uint car = Table<tCar>.At(0)!.id;
        // The stock is drained to nothing, so an InitCars that refilled it after the restart would
        // show.
        Property.InitCars();
        while (Property.IsCarEnought(car)) Property.ReduceCar(car);
        Property.AddFirstTime(Cottage);
        GamePlayer.GetModel<CityMapModel>().SetBuildingState(Cottage, BuildingData.Owned);

        Sandbox.Restart(() =>
        {
            TestTower.Start();
            Property.InitCars();
            Assert.False(Property.IsCarEnought(car));
            Assert.Equal([Cottage], Property.PropertyData.boughtList);
            Assert.Equal((false, true), (Property.GetFirstTime(Cottage), Property.GetFirstTime(Villa)));
        });
    }

    [GameFact]
    public void A_car_faces_the_way_it_drives()
    {
        var picture = new Node("Car").GetOrAdd<WorldSprite>();
        var texture = new RenderTexture(1, 1);
        var (down, up) = (new Sprite("down", texture), new Sprite("up", texture));
        var facing = new CarFacing(picture, down, up);
        foreach (var (x, y, view, flipped) in new[] { (-1, 1, up, true), (-1, 0, up, true), (-2, -1, down, false), (0, -2, down, true) })
        {
            facing.Follow(new Vector2(x, y));
            Assert.Equal((view, flipped), (picture.Sprite, picture.FlipX));
        }
    }
}
