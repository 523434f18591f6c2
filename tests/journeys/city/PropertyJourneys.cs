/*
 * Plays the game through a Driver to check that houses and cars in the city can be bought, driven,
 * sold and kept, and that the names over parked cars are drawn where they belong. A test starts in
 * the tower with a prepared state, opens the map, visits a place and taps nodes by path, so the
 * chained calls follow the order of play. Outcomes are read from the screen and from the game's
 * static state, such as PropertyModel, BagController and FloorController. The private helpers at
 * the end hold the shared routes, and the geometry helpers before them serve the test that sweeps
 * the camera's zoom.
 */
namespace Wexo.Tests;

public class PropertyJourneys
{
    /// <summary>
    /// Building ids, as HouseConfig, IsBoughtBuilding and SetBuildingState take them. Cars go by
    /// the row ids of tCar instead, such as 1 or 8.
    /// </summary>
    private const uint Cottage = 101301;
    private const uint Villa = 101302;
    private const string Popup = "UIForbesRewardView";

    /// <summary>
    /// Looked up at each use, so no test carries a model from before Away into the checks made
    /// after it.
    /// </summary>
    private static PropertyModel Property => GamePlayer.GetModel<PropertyModel>();

    private static uint Wealth => BagController.GetItemCount(ItemId.Wealth);

    [GameFact]
    public void The_boss_buys_a_house_and_two_cars_drives_to_work_and_sells_one()
    {
        // No house has been bought yet, so Buy must lead to a dialogue instead of a sale, which
        // the wealth of zero then confirms.
        Driver game = OnTheMap().Visit("carshop_corner").TapCar(1).Tap(Stand(1, "BuyBtn")).Until("UIDialogView", 1).HearOut();
        Assert.Equal(0u, Wealth);

        // A house brings no wealth: its popup shows the house and its name, and no figure.
        SignForTheVilla(Leave(game)).Until(Popup).Settle().Expect("HeadPanel/Note", LanguageUtility.ToWords(HouseController.HouseConfig(Villa)!.name));
        Assert.True(game.IsVisible("Glow/House") && !game.IsVisible("Glow/Wealth") && !game.IsVisible("HeadPanel/tx_num") && !game.IsVisible("HeadPanel/Kind"));
        game.Tap("btn_conform").Until("UIDialogView", 1).HearOut();
        game.Tap("HouseUI/up").Expect("house_villa/2F").Gone("house_villa/1F", 1).Tap("HouseUI/down").Expect("house_villa/1F");
        Assert.True(Property.IsBoughtBuilding(Villa));

        Leave(game);
        // In this shop a car's id is also the number of its stand, so car.id serves for both. That
        // does not hold everywhere: stand 4 of carshop_prestige sells car 8.
        foreach (tCar car in (tCar[])[Table<tCar>.Get(1), Table<tCar>.Get(2)])
        {
            game.Visit("carshop_corner").TapCar((int)car.id).Tap(Stand((int)car.id, "BuyBtn")).Gone("UIHostView", 1);
            // A car's figure is named for what it is: the wealth that the car brings.
            game.Until(Popup).Settle().Expect("tx_num", $"^{car.wealthBuff}$").Expect("HeadPanel/Kind", "^Wealth gained$").Expect("Glow/Wealth");
            game.Tap("btn_conform").HearOut().AwaitCurtain();
            // A missing target gives null, which is not equal to true, so the wait goes on until
            // something is followed. StartsWith allows the scene node's name to run on after the
            // prefab's name.
            game.Until(() => FloorController.TransFlollowTarget?.Name.StartsWith(car.pfbName) == true, 3);
            game.Until("Menu/BtnMap").DismissPopups().OpenMap();
        }

        // Driving the car on stand 1 makes it the boss's, so the button on stand 2 must then offer
        // Drive. Both stands are filled by the two purchases above.
        game.Visit("house_villa").TapCar(1).Tap(Stand(1, "DriveBtn")).TapCar(2).Expect(Stand(2, "DriveBtn"), "Drive");
        Assert.Equal(1u, Property.PropertyData.bossCar);
        Assert.False(game.IsVisible("SalesPersons"));

        // Taken just before the sale, since the check below measures the gain from here.
        uint cash = BagController.GetCashNum();
        game.Tap(Stand(2, "SellBtn")).Settle().Tap("YesBtn").Gone("pos2/carPos", 10);
        // A sale pays back a tenth of the price, and rent may come in meanwhile, so the rest of
        // the gain may lie between zero and the total rent. The sums are unsigned: a gain of 99
        // where 100 is due wraps round to 4294967295 and falls out of the range, so an
        // underpayment fails too.
        Assert.InRange(BagController.GetCashNum() - cash - (uint)(Table<tCar>.Get(2).price / 10), 0u, (uint)TestTower.Floor.GetTotalRent());
        // Selling car 2 must take its wealth away with it, which leaves the figure of car 1 alone.
        Assert.Equal((1u, (uint)Table<tCar>.Get(1).wealthBuff), (Property.PropertyData.bossCar, Wealth));
    }

    /// <summary>
    /// The boss's car is stored as a car id, not as a place in the garage. With two cars of id 1,
    /// selling one must not be taken for selling the one that the boss drives.
    /// </summary>
    [GameFact]
    public void Selling_a_second_car_of_the_model_that_the_boss_drives_leaves_the_bosss_car_at_the_tower()
    {
        Driver game = Driver.StartInTower(tower =>
        {
            tower.Stars(30).At(10);
            // Ownership is spread over separate records: the bought buildings, the building's
            // state on the map and the garage. The setup fills all three before it buys cars.
            Property.AddBought(Villa);
            GamePlayer.GetModel<CityMapModel>().SetBuildingState(Villa, BuildingData.Owned);
            Property.AddGarage(HouseController.HouseConfig(Villa)!);
            Property.BuyCar(1);
            Property.BuyCar(1);
        });
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        game.OpenMap().Visit("house_villa").TapCar(1).Tap(Stand(1, "SellBtn")).Settle().Tap("YesBtn").Gone("pos1/carPos", 10);
        // The first Leave goes out of the house and the second out of the map.
        Leave(Leave(game)).InTower();

        Assert.Equal(1u, Property.PropertyData.bossCar);
        // The stored id could be right while the model is missing from the tower, so the scene is
        // checked as well.
        Assert.Contains(SceneLoader.Root.At("Dynamic/Car").Children, model => model.Name == Table<tCar>.Get(1).pfbName);
    }

    [GameTheory]
    [InlineData(0.5)]
    [InlineData(3)]
    public void Leaving_after_paying_keeps_the_house_and_the_main_screen(double seconds)
    {
        // The seconds count from the tap on Buy, so the exit below comes at an early and at a
        // later moment after payment.
        Driver game = SignForTheVilla(OnTheMap()).Wait(seconds);
        // The exit is raised through events instead of a tap on BtnReturn, so it does not depend
        // on that button being in reach at this moment.
        EventEmitter.Emit(EventCollection.ResumeBoundsEvent);
        EventEmitter.Emit(new BackHostEvent { currSystem = SystemEntry.SystemEntry_House, byClickBuilding = 1 });
        game.Wait(8).DismissPopups();

        Assert.True(game.CanTap("Menu/BtnMap"));
        // The length of the position is its distance from the origin, so this catches a camera
        // left far out at the house.
        Assert.InRange(Camera.Main!.Node.Position.Length(), 0, 100);
        // The checks in the callback run on the game as it is after the absence, so the purchase
        // must have outlived it.
        game.Away(10, again =>
        {
            again.InTower();
            Assert.True(Property.IsBoughtBuilding(Villa) && Property.GarageAvailable());
        });
    }

    [GameFact]
    public void Quitting_while_the_car_drives_up_keeps_the_car()
    {
        Driver game = OnTheMap();
        // Only a garage is given, without marking the villa as bought: the garage is what the car
        // purchase depends on here.
        Property.AddGarage(HouseController.HouseConfig(Villa)!);
        // The short wait ends the session after payment but before the popup has been confirmed.
        game.Visit("carshop_prestige").TapCar(4).Tap(Stand(4, "BuyBtn")).Wait(1).Away(10, again =>
        {
            again.InTower().Expect("Menu/BtnMap");
            Assert.Equal((8u, (uint)Table<tCar>.Get(8).wealthBuff), (Property.PropertyData.bossCar, Wealth));
        });
    }

    [GameFact]
    public void A_refused_payment_leaves_the_contract_free_to_close()
    {
        Driver game = OnTheMap().Visit("house_cottage");
        Assert.EndsWith("key", game.Find("bubble3/bg/Icon").At<Image>().Sprite!.Name);
        game.Tap("bubble3/bg").Settle();

        // The cash goes unannounced, as if spent in the same frame, so Buy is still green when tapped.
        GamePlayer.GetModel<BagModel>().TryPurchase(EPurchaseWay.None, ItemId.Cash, BagController.GetCashNum());
        game.Tap("btn_buy");
        // Both parts of the condition must be false: the button is disabled, and no garage came
        // from the refused payment.
        Assert.False(game.Find("btn_buy").At<EventAdaptor>().Enabled || Property.GarageAvailable());
        game.Tap("btn_quit").Gone("UIHouseBuyView", 1);
    }

    [GameFact]
    public void The_contracts_Buy_follows_the_cash_while_it_is_open_and_greens_for_rent_that_covers_the_price()
    {
        Driver game = OnTheMap().Visit("house_cottage").Tap("bubble3/bg").Settle();
        uint price = (uint)HouseController.HouseConfig(Cottage)!.price;
        // Finds the button again at each call, so it reports the state at that moment.
        bool IsUsable() => game.Find("btn_buy").At<EventAdaptor>().Enabled;
        Assert.True(IsUsable());

        // Leaves exactly one less than the price. With 90000000 in hand and a price of 1000, it
        // takes 89999001 and leaves 999. The check above, that Buy is usable, comes first because
        // the sum needs at least the price in hand.
        game.Give(ItemId.Cash, -(BagController.GetCashNum() - price + 1)).Wait(0.1);
        Assert.False(IsUsable());

        // One more brings the cash to the price itself, which must be enough; paying then leaves
        // exactly zero.
        game.Give(ItemId.Cash, 1).Wait(0.1);
        Assert.True(IsUsable());
        game.Tap("btn_buy").Wait(0.1);
        Assert.True(Property.GarageAvailable());
        Assert.Equal(0u, BagController.GetCashNum());

        // Rent during the stamp's wait leaves the bought house's Buy grey.
        game.Give(ItemId.Cash, price).Wait(0.1);
        Assert.False(IsUsable());
    }

    [GameFact]
    public void A_car_out_of_reach_is_grey_and_greens_when_the_cash_comes_while_the_shop_is_open()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 0).At(10));
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        // With a garage in place, the missing cash is the one thing that keeps the car out of
        // reach.
        Property.AddGarage(HouseController.HouseConfig(Villa)!);
        bool IsUsable() => game.Find(Stand(1, "BuyBtn")).At<EventAdaptor>().Enabled;

        // The grey button is tapped on purpose: the tap must bring neither a car nor wealth.
        game.OpenMap().Visit("carshop_corner").TapCar(1).Tap(Stand(1, "BuyBtn")).Wait(0.1);
        Assert.False(IsUsable());
        Assert.Equal(0u, Wealth);

        game.Give(ItemId.Cash, Table<tCar>.Get(1).price).Wait(0.1);
        Assert.True(IsUsable());
    }

    [GameFact]
    public void The_second_boss_signs_for_a_house_from_the_map_over_the_preview_and_buys_a_car_in_her_own_cut_scene()
    {
        Driver game = Driver.StartInTower(tower =>
        {
            tower.Stars(30).Hold(ItemId.Cash, 90_000_000).FinishTasks(tGlobal.Value(GlobalId.HelicopterTask)).At(10);
            // The cut scenes expected below for this boss are the ones whose names carry a 2.
            GamePlayer.MainPlayer.PlayerData.BaseData.BossId = 1;
        });
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        // Goes to the map by way of the preview, so the purchases start with UIVirtualSceneView
        // underneath instead of the tower.
        game.LookAt("Helicopter").Tap("Helicopter/Click").Until("UIVirtualSceneView").AwaitCurtain();
        game.Tap("UIVirtualSceneView/BtnMap").Until("UICityMapView").AwaitCurtain();
        SignForTheVilla(game).Until("HouseBuyTimeline2/People/SalesPersons", 3);
        // The house is drawn at the tower's scale while the people of the cut scene keep a scale
        // of one, so the two are compared as a pair.
        Assert.Equal(
            (new Vector3(Tower.SceneScale), Vector3.One),
            (game.Find("house_villa").WorldScale, game.Find("HouseBuyTimeline2/People/SalesPersons").WorldScale));
        Rect band = game.Until("HouseBuyTimeline2/Frame/Top", 3).Find("HouseBuyTimeline2/Frame/Top").Rect.WorldArea;
        // The values are left edge, width and top edge. Heights count upwards, so Top is the
        // larger one, and rounding absorbs small float errors.
        Assert.Equal((0, 720, 1280), ((int)MathF.Round(band.X), (int)MathF.Round(band.Width), (int)MathF.Round(band.Top)));
        game.Until(Popup);
        Assert.False(game.IsVisible("HouseBuyTimeline2/Frame"));
        game.Settle().Tap("btn_conform").HearOut();
        game.Tap("UIVirtualSceneView/BtnHost").InTower();
        Assert.True(Property.IsBoughtBuilding(Villa));

        game.DismissPopups().OpenMap().Visit("carshop_corner").TapCar(1).Tap(Stand(1, "BuyBtn")).Until("BuyCarCg_101401_2/People/Boss", 3);
        game.Until(Popup).Settle().Tap("btn_conform").HearOut().AwaitCurtain().InTower();
        Assert.Equal(((uint)Table<tCar>.Get(1).id, (uint)Table<tCar>.Get(1).wealthBuff), (Property.PropertyData.bossCar, Wealth));
    }

    [GameFact]
    public void A_car_bought_from_the_map_over_the_preview_brings_the_boss_home_and_drives_up_to_the_tower()
    {
        Driver game = Driver.StartInTower(tower =>
            tower.Stars(30).Hold(ItemId.Cash, 90_000_000).FinishTasks(tGlobal.Value(GlobalId.HelicopterTask)).At(10));
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        game.LookAt("Helicopter").Tap("Helicopter/Click").Until("UIVirtualSceneView").AwaitCurtain();
        game.Tap("UIVirtualSceneView/BtnMap").Until("UICityMapView").AwaitCurtain();

        // Any house with room for a car will do, so the first such row is taken.
        Property.AddGarage(Table<tHouse>.TableValues.First(house => house.garage.Length > 0));

        game.Visit("carshop_corner").TapCar(1).Tap(Stand(1, "BuyBtn")).Until(Popup, 30).Settle().Tap("btn_conform").HearOut();
        string model = Table<tCar>.Get(1).pfbName;
        game.AwaitCurtain().Until(() => FloorController.TransFlollowTarget?.Name.StartsWith(model) == true, 20);
        // The order of the two waits matters. The target may also be null before the car sets off,
        // so waiting for null alone could pass too early; the wait above first proves that the car
        // was followed.
        game.Until(() => FloorController.TransFlollowTarget is null, 20).InTower().Expect("UIHostView");

        // The preview must be left in the game's state as well as on the screen, as the next check
        // shows.
        Assert.Equal(0u, FloorController.VirtualSceneId);
        Assert.False(game.IsVisible("UIVirtualSceneView"));
        Assert.Equal((uint)Table<tCar>.Get(1).id, Property.PropertyData.bossCar);
    }

    [GameTheory]
    [InlineData("carshop_corner", Camera2DFollow.size_MaxVal)]
    [InlineData("carshop_prestige", Camera2DFollow.size_MaxVal)]
    [InlineData("carshop_corner", Camera2DFollow.size_defaultVal)]
    [InlineData("carshop_corner", Camera2DFollow.size_MinVal)]
    public void The_names_over_a_shops_cars_keep_clear_of_each_other_and_over_their_own_cars(string shop, float cameraSize)
    {
        Driver game = OnTheMap().Visit(shop);
        Camera camera = Camera.Main!;
        camera.Size = cameraSize;
        // Gives the names time to settle at the new camera size before they are measured.
        game.Wait(0.5);

        var names = Enumerable.Range(1, 4).Select(place => game.Find($"pos{place}/carPos/Canvas/Panel/Top")).ToArray();
        Rect[] boxes = [.. names.Select(Drawn)];
        foreach ((int place, Node name) in names.Index())
        {
            Assert.False(name.At<ClearOfScreenEdges>().GivesWay, $"the name of stand {place + 1} hides");
            Vector2 car = camera.WorldToScreen(game.Find($"pos{place + 1}/carPos").Position);
            Assert.InRange(car.X, boxes[place].X, boxes[place].Right);
            Assert.True(boxes[place].Y > car.Y, $"the name of stand {place + 1} stands below its car");
            // Compares with earlier stands only, so each pair is checked once: four stands make 0
            // + 1 + 2 + 3 = 6 comparisons. Indices count from 0, hence the + 1 in the messages.
            for (int other = 0; other < place; other++) Assert.False(boxes[place].Overlaps(boxes[other]), $"the names of stands {other + 1} and {place + 1} overlap");
        }

        // What a name covers on the screen: its pill and the icon that stands out from its end.
        static Rect Drawn(Node name) => name.Children.Where(part => part.HasRect).Select(OnScreen).Aggregate(OnScreen(name), (all, part) => all.Union(part));

        static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    /// <summary>
    /// A shop's four stands stand staggered; a garage's stand level and closer, each holding the car that the row names, the longest
    /// names and the longest car among them.
    /// </summary>
    [GameTheory]
    [InlineData("carshop_corner", "")]
    [InlineData("carshop_prestige", "")]
    [InlineData("house_cottage", "7 6")]
    [InlineData("house_villa", "8 6 7")]
    [InlineData("house_manor", "7 6 8 6")]
    [InlineData("carshop_corner", "", "tc")]
    [InlineData("house_manor", "7 6 8 6", "tc")]
    [InlineData("house_villa", "8 6 7", "cn")]
    public void At_every_zoom_each_name_stands_by_its_own_car_and_over_no_other(string place, string garage, string language = "en")
    {
        // Set before the game starts, so that the names are already in this language when they are
        // laid out.
        Prefs.SetString("UseLanguage", language);
        // "7 6 8 6" becomes four car ids. An empty string becomes an empty array, because empty
        // entries are dropped before parsing, and that marks a shop with its four stands.
        uint[] parked = [.. garage.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(uint.Parse)];
        Driver game = parked.Length == 0 ? OnTheMap().Visit(place) : AtHome(place, parked);
        int stands = parked.Length == 0 ? 4 : parked.Length;
        Camera camera = Camera.Main!;
        // Collects the failures of all zooms and stands, so that one run reports them together.
        List<string> over = [];
        // The small allowance keeps the last step from being lost to float rounding.
        for (float size = Camera2DFollow.size_MinVal; size <= Camera2DFollow.size_MaxVal + 0.01f; size += 0.5f)
        {
            camera.Size = size;
            game.Wait(0.3);
            Rect[] cars = [.. Enumerable.Range(1, stands).Select(stand => CarOnScreen(camera, game.Find($"{place}/Cars/pos{stand}/carPos").FindAllBelow<WorldSprite>().First(sprite => sprite.Node.Name == "Node")))];
            foreach (int stand in Enumerable.Range(1, stands))
            {
                Node name = game.Find($"{place}/Cars/pos{stand}/carPos/Canvas/Panel/Top");
                // Every name that has not given way keeps clear of the other cars, wherever it slid or stepped to.
                ClearOfScreenEdges slide = name.At<ClearOfScreenEdges>();
                // A name that has given way is not judged here, whereas the test above does not
                // let any name give way.
                if (slide.GivesWay) continue;
                Rect drawn = name.Children.Where(part => part.HasRect).Select(OnScreen).Aggregate(OnScreen(name), (all, part) => all.Union(part));
                // Zero when the name touches or overlaps its car; gaps of 3 px across and 4 px up
                // make 5.
                float own = Apart(drawn, cars[stand - 1]);
                foreach (int other in Enumerable.Range(1, stands))
                {
                    if (other == stand) continue;
                    if (drawn.Overlaps(cars[other - 1])) over.Add($"at {size}: the name of stand {stand} on car {other}");

                    // However it slid or stepped, it stands nearer its own car than any other, or it reads as the other's name.
                    float apart = Apart(drawn, cars[other - 1]);
                    // A tie counts as a failure, so a name that touches two cars, at 0 px from
                    // both, is reported.
                    if (apart <= own) over.Add($"at {size}: the name of stand {stand} stands {apart:0} px from car {other} and {own:0} px from its own");
                }

                // Nor does it hide its own car: most of the car's body shows beside or below it.
                float hidden = Covered(drawn, cars[stand - 1]);
                if (hidden > MostOfItsCarHidden) over.Add($"at {size}: the name of stand {stand} hides {hidden:P0} of its car");

                // One that stands at home hangs right over its own car's roof, however far the camera is zoomed out; zoomed in, the
                // gap grows with the world, and counts as at the usual zoom.
                float above = (drawn.Y - cars[stand - 1].Top) * MathF.Min(1, size / Camera2DFollow.size_defaultVal);
                // At half the usual camera size a gap of 50 px counts as 25 and passes; at the
                // usual size or beyond, the factor stays 1 and 50 px fails. A name that slid or
                // stepped away from home is exempt.
                if (slide.IsAtHome && above > MostAboveItsCar) over.Add($"at {size}: the name of stand {stand} floats {above:0} px over its car");
            }
        }

        Assert.True(over.Count == 0, string.Join("\n", over));

        static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    /// <summary>Pixels of the screen that a name's foot may stand above the body of its car: at the usual zoom it stands 12 to 29.</summary>
    private const float MostAboveItsCar = 32;

    /// <summary>How much of its car's body a name may cover, as where the screen's edge brings it down onto the part that shows.</summary>
    private const float MostOfItsCarHidden = 0.25f;

    // How far apart two areas of the screen stand at their nearest: none where they touch.
    private static float Apart(Rect a, Rect b) =>
        new Vector2(MathF.Max(0, MathF.Max(a.X - b.Right, b.X - a.Right)), MathF.Max(0, MathF.Max(a.Y - b.Top, b.Y - a.Top))).Length();

    // What share of a car's body a name covers.
    private static float Covered(Rect name, Rect car)
    {
        // Both overlaps are held at zero or more. Without that, a name clear of the car in both
        // directions would multiply two negatives into a false overlap.
        float across = MathF.Max(0, MathF.Min(name.Right, car.Right) - MathF.Max(name.X, car.X));
        float up = MathF.Max(0, MathF.Min(name.Top, car.Top) - MathF.Max(name.Y, car.Y));
        // A name over 50 by 10 px of a car of 100 by 40 px covers 500 / 4000 = 0.125. The car's
        // area must not be zero.
        return across * up / (car.Width * car.Height);
    }

    // The body of a car as it stands on the screen: its picture without the fifth along each side, where the picture shows only the
    // ground beside a car seen from its corner.
    private static Rect CarOnScreen(Camera camera, WorldSprite car)
    {
        Rect bounds = car.WorldBounds;
        Vector2 low = camera.WorldToScreen(new Vector3(bounds.Min, 0)), high = camera.WorldToScreen(new Vector3(bounds.Max, 0));
        Rect all = Rect.Between(low, high);
        // A picture that starts at x = 100 and is 200 wide gives a body from 140 to 260.
        return new Rect(all.X + (0.2f * all.Width), all.Y + (0.2f * all.Height), 0.6f * all.Width, 0.6f * all.Height);
    }

    // The boss owns the house, with these cars in its garage, and has come to look at them.
    private static Driver AtHome(string house, uint[] cars)
    {
        Driver game = Driver.StartInTower(tower =>
        {
            tower.Stars(30).At(10);
            // The place's name on the map leads to its row through the icon, as house_villa does
            // through model_house_villa. First throws if no row matches.
            tHouse config = Table<tHouse>.TableValues.First(row => row.icon == $"model_{house}");
            Property.AddBought(config.buildingId);
            GamePlayer.GetModel<CityMapModel>().SetBuildingState(config.buildingId, BuildingData.Owned);
            Property.AddGarage(config);
            // The garage must exist before the cars are bought. The caller then expects as many
            // filled stands, from pos1 up, as there are ids.
            foreach (uint car in cars) Property.BuyCar(car);
        });
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        return game.OpenMap().Visit(house);
    }

    private static Driver OnTheMap()
    {
        // Starts with plenty of cash but no house or garage, so tests that buy only a car add a
        // garage themselves.
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000).At(10));
        // Set before the map is opened, as in the tests that prepare their own tower.
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        return game.OpenMap();
    }

    /// <summary>
    /// Needs an open map and returns right after the tap on Buy, without waiting for the outcome,
    /// so that a caller can await the popup or break off midway.
    /// </summary>
    private static Driver SignForTheVilla(Driver game) => game.Visit("house_villa").Tap("bubble3/bg").Settle().Tap("btn_buy");

    /// <summary>
    /// Goes back by one screen and waits for the curtain, so the next step does not tap into the
    /// transition.
    /// </summary>
    private static Driver Leave(Driver game) => game.Tap("BtnReturn").AwaitCurtain();

    /// <summary>
    /// Stands count from 1. The path names no shop or house, so it serves whichever place is being
    /// visited: Stand(1, "BuyBtn") gives pos1/carPos/Canvas/Panel/Bottom/BuyBtn.
    /// </summary>
    private static string Stand(int place, string button) => $"pos{place}/carPos/Canvas/Panel/Bottom/{button}";
}
