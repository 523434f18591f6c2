/*
 * Tests the city map: unlocking regions, buying and upgrading great buildings, their power and
 * cash, and moving between towers. Great starts the game and gives one table row fixed prices and
 * yields, and BoughtCashBuilding goes on from there to a building bought at level 1, so the
 * numbers expected in the tests follow from those two helpers. Clicks go through
 * CityMapController, while GreatBuildingController earns the cash as time passes or for time away.
 */
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public sealed class CityMapTests
{
    private static CityMapModel Map => GamePlayer.GetModel<CityMapModel>();

    [GameFact]
    public void A_building_added_to_the_map_later_costs_no_regions()
    {
        const uint lastTower = 101205;
        // The first start runs without the last tower, so the saved map does not know it. The
        // start after the restart expects it there, unowned at level -1, with the unlocked region
        // kept.
        Start(() => Table<tProperty>.TableData!.Table!.Remove(lastTower));
        Assert.Equal(101201u, Assert.Single(Map.CityMapData.dicBuildingData.Values, building => building.IsOwned).buildingId);
        Assert.False(Map.CheckMapProgress());
        Give(ItemId.Star, (uint)Table<tRegion>.At(1)!.levelNeed);
        Assert.True(Map.CheckMapProgress());
        new CityMapController().BtnUnlockClick(1);

        Sandbox.Restart(() =>
        {
            Start();
            Assert.Equal((1u, -1), (Map.CityMapData.areaIndex, Map.GetBuildingData(lastTower).buildingLv));
        });
    }

    [GameFact]
    public void A_power_building_is_paid_level_by_level_and_powers_the_tower()
    {
        var building = Great(BuildingEffect.Power);
        var city = new CityMapController();
        Floor.InitPower();
        int power = Floor.TotalPower;
        // One below the first price of 100, so the purchase must be refused.
        SetCash(99);
        city.BuyBtnClick(building, BuildingKind.Great);
        Assert.False(building.IsOwned);

        SetCash(1000);
        // A player's taps, each after the card has shown the price that it pays.
        for (int i = 0; i < 2; i++) Tap(() => city.BuyBtnClick(building, BuildingKind.Great));
        // Buying costs 100 and the upgrades 200 and 300, which leaves 400 of 1000. The second
        // buying tap and the third upgrade tap must cost nothing. Power rises by 90, the value of
        // level 3 alone, not by the sum of the levels.
        for (int i = 0; i < 3; i++) Tap(() => city.UpgradeBtnClick(building, BuildingKind.Great));
        Assert.Equal((3, 400u, power + 90), (building.buildingLv, BagController.GetCashNum(), Floor.TotalPower));
        Assert.True(GamePlayer.GetModel<PropertyModel>().IsBoughtBuilding(building.buildingId));

        // Working the power out afresh must agree with the total that was kept up during the
        // upgrades.
        Floor.InitPower();
        Assert.Equal(power + 90, Floor.TotalPower);
    }

    private static void Tap(Action click)
    {
        click();
        Sandbox.Wait(0.5);
    }

    [GameFact]
    public void A_cash_building_earns_every_two_minutes_until_it_is_full()
    {
        var building = BoughtCashBuilding(limit: 80);
        GreatBuildingController.Init();
        var redPoints = Hear<MapRedPointEvent, long>(point => point.count);
        // The waits add up: 119 seconds earn nothing, 121 pass the first two minutes and earn 50,
        // 241 would make 100 but stop at the limit of 80, and 361 change nothing more.
        foreach (var (seconds, cash) in new[] { (119, 0u), (2, 50u), (120, 80u), (120, 80u) })
        {
            Sandbox.Wait(seconds);
            Assert.Equal(cash, building.cash);
        }

        new CityMapController().GetBuildingCash(building, 0);
        // The purchase used up the whole 100 in hand, so the cash held now is exactly the 80
        // collected.
        Assert.Equal((0u, 80u), (building.cash, BagController.GetCashNum()));
        // One signal on and one off: further earnings while cash is waiting must not repeat it,
        // and collecting clears it.
        Assert.Equal([1, 0], redPoints);
    }

    [GameFact]
    public void Time_away_earns_at_the_offline_pace_from_five_minutes_on()
    {
        var building = BoughtCashBuilding(limit: 1000);
        // Time away counts only from 300 seconds. An hour holds 30 spans of two minutes, which
        // would earn 1500 at 50 each; the 750 expected is half that pace. 1e12 seconds would earn
        // far more than a uint can hold, so the amount must be limited before it is converted.
        foreach (var (seconds, cash) in new[] { (299d, 0u), (3600, 750u), (1e12, 1000u) })
        {
            GreatBuildingController.OfflineCash(seconds);
            Assert.Equal(cash, building.cash);
        }

        // A clock set back must not earn the same hours again once it runs forward.
        Map.SetOfflineTime(WallClock.Now.AddHours(-5), isStart: false);
        // The time set five hours back would lie at -18000 seconds. The stored time must stay near
        // the present, within a small tolerance.
        Assert.InRange((Map.GetOfflineTime() - WallClock.Now).TotalSeconds, -32, 32);
    }

    [GameTheory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Above_the_cash_limit_collecting_asks_first_and_at_or_below_it_pays(int overLimit, bool asks)
    {
        var building = BoughtCashBuilding(limit: 1000);
        building.cash = 500;
        uint held = (uint)(BagController.GetCashLimit() + overLimit);
        SetCash(held);
        var questions = Hear<BtnTipsEvent, BtnTipsEvent>(asked => asked);
        new CityMapController().GetBuildingCash(building, 0);
        // What decides is the cash held before collecting. Exactly at the limit the 500 is still
        // paid in full and takes the player above it; one more in hand and the building keeps its
        // 500 while a single question is asked.
        Assert.Equal(asks ? (500u, 1, held) : (0u, 0, held + 500), (building.cash, questions.Count, BagController.GetCashNum()));
    }

    [GameFact]
    public void Moving_changes_the_tower_and_asks_for_its_scene()
    {
        Start();
        var scenes = Hear<ChangeFloorSceneEvent, string>(change => change.floorName);
        new CityMapController().MoveBtnClick(Map.GetBuildingData(101202), BuildingKind.Tower);
        // The tower's data changes at once, while the scene is only asked for through the event.
        Assert.Equal(101202u, Floor.Data.BuildingId);
        Assert.Equal(["tower_2"], scenes);
    }

    private static BuildingData Great(int effect)
    {
        Start();
        var row = Table<tProperty>.TableValues.First(row => row.type == BuildingKind.Great && row.improve_type == effect);
        // One entry per level: the first price buys the building and the next two upgrade it. The
        // row is changed after the start, so the tests depend on the building data reading this
        // same row.
        row.unlock_require = [100, 200, 300];
        row.power_improve = [50, 70, 90];
        row.earn_rate = [50, 50, 50];
        return Map.GetBuildingData(row.id);
    }

    private static BuildingData BoughtCashBuilding(int limit)
    {
        var building = Great(BuildingEffect.Cash);
        // The cash limit is the tower's, set when its floors are.
        GamePlayer.GetModel<BagModel>().SetCashLimit(Math.Max(1, BagController.GetStarNum()));
        // Entry 0 is the limit at level 1, the level the building has after its purchase.
        building.buildingConfig.earn_max[0] = limit;
        // Exactly the first price, so the caller begins with the building bought and no cash in
        // hand.
        SetCash(100);
        new CityMapController().BuyBtnClick(building, BuildingKind.Great);
        return building;
    }

    private static void SetCash(uint cash)
    {
        // Spends all the cash held before adding the new amount, so the result does not depend on
        // what the start gave. The cash goes straight into the player's data, which lets a test
        // hold more than the limit.
        BagController.TryPurchase(EPurchaseWay.None, ItemId.Cash, BagController.GetCashNum());
        GamePlayer.MainPlayer.PlayerData.BaseData.AddItem(ItemId.Cash, cash);
    }
}
