/*
 * Tests the buildings beside the tower: construction, first orders, experience, tips and furniture
 * demands. Most tests pass Open a callback that edits table rows before the estate starts, then
 * put up a building with BuildBeside and drive it through the Besides model. The results are read
 * from the building's saved record and from events collected by Hear.
 */
using static Wexo.Tests.TestEstate;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public sealed class BesideModelTests
{
    private const uint Counter = 103160;
    private const uint Tables = 103161;

    [GameFact]
    public void A_building_opens_once_with_its_rent_worked_out()
    {
        Open(() =>
        {
            (Piece(Counter, 1).rent_addition, Piece(Counter, 1).time) = (10, 0);
            (Piece(Tables, 1).rent_addition, Piece(Tables, 1).time) = (-5, -2.4f);
        });
        var states = Hear<RefreshBesideEntityEvent, int>(refresh => refresh.state);
        var record = Besides.GetBesideRoomData(Canteen);
        var rent = Besides.GetBesideRentInfo(Canteen)!;

        Besides.NotifyBuildStart(Canteen);
        // While work goes on, BuildTime holds the moment it ends, in seconds, and no rent counts
        // yet. Once the building stands it is back at 0.
        Assert.Equal(DateTimeExtensions.NowSeconds() + Table<tSurroundingType>.Get(Canteen).buildTime, record.BuildTime);
        Assert.Equal(0, rent.GetTotalRent());

        Besides.NotifyBuildEnd(Canteen);
        // The building already stands, so this call must not announce Built a second time; the
        // list of states would show it.
        BuildBeside(Canteen);
        Assert.Equal([BuildState.Building, BuildState.Built], states);
        Assert.Equal((10, 3, 0), (rent.GetTotalRent(), rent.GetTotalTime(), record.BuildTime));
    }

    [GameFact]
    public void Only_the_first_building_gets_its_first_order_at_once()
    {
        Open();
        var (canteen, cafe) = (BuildBeside(Canteen), BuildBeside(Cafe));
        // The canteen's timer is set to 1 with its first-order state at 1. The cafe, built second,
        // keeps state 0 and waits longer.
        Assert.Equal((1, 1f, 0), (canteen.BesideRoomData.FirstOrderState, canteen.OrderIntervalTimer, cafe.BesideRoomData.FirstOrderState));
        Assert.True(cafe.OrderIntervalTimer > 1);
    }

    [GameFact]
    public void Experience_beyond_a_level_is_dropped()
    {
        Open(() => Table<tSurroundingType>.Get(Canteen).progress = [100, 250]);
        var canteen = BuildBeside(Canteen);
        var levels = Hear<CompanyUnlcokConditionEvent, object>(reached => reached.values[1]);
        // The levels lie at 100 and 250. 90 + 50 = 140 reaches level 1 but is cut to 100, losing
        // 40. Adding 500 reaches level 2 and is cut to 250, where the last gain changes nothing
        // and raises no further level event.
        foreach (var (gain, lvl, exp) in new[] { (90, 0, 90), (50, 1, 100), (500, 2, 250), (500, 2, 250) })
        {
            Besides.AddRoomExp(canteen, gain);
            Assert.Equal((lvl, exp), (canteen.BesideRoomData.Lvl, canteen.BesideRoomData.RoomExp));
        }

        Assert.Equal([1, 2], levels);
    }

    [GameFact]
    public void Tips_stop_at_the_limit_but_are_still_counted()
    {
        Open(() => Table<tSurroundingType>.Get(Canteen).dropLimit = 100);
        // 90 + 30 is cut to the limit of 100. Adding uint.MaxValue to 100 in 32 bits would wrap to
        // 99, so the sum must be capped without overflow. All three tips still count.
        foreach (uint tip in new[] { 90u, 30u, uint.MaxValue }) Besides.AddIncome(Canteen, tip);
        var record = Besides.GetBesideRoomData(Canteen);
        Assert.Equal((100u, 3), (record.TipCash, record.TipCount));
    }

    [GameFact]
    public void A_demand_is_met_only_when_every_slot_of_its_kind_reaches_the_level()
    {
        var player = Open(() =>
            Table<tPropertyLv>.Get(1).GetEnvironmentDemand()[(int)Canteen] = [Piece(Counter, 1).id, Piece(Tables, 1).id]);
        Give(ItemId.Star, 1);
        var canteen = BuildBeside(Canteen);
        foreach (int row in new[] { 2, 3 })
        {
            // Checked before each upgrade: raising slot 2 alone leaves progress at 0.5, because
            // slot 3 of the same category is still below level 1. The lookup then points to slot
            // 3.
            Assert.Equal(0.5f, canteen.GetRequireProgress());
            Assert.Equal(row, Besides.GetBesideInfoViewFurListItem(canteen.tSurroundingLevel.id, Tables, 1, byCategory: true));
            Besides.NotifyFurUp(canteen.BesideRoomData, canteen.Pieces.ElementAt(row), 1);
            canteen.UpdateFurnitureRequire();
        }

        Assert.True(canteen.IsAllRequireSatisfy());
        Assert.Equal(2, player.PlayerData.BaseData.PiggyBankCurrent);
    }

    /// <summary>
    /// The rent test writes to the returned row, so this lookup must give the table's own object
    /// and not a copy.
    /// </summary>
    private static tFurniture Piece(uint category, uint lvl) => RoomController.GetFurConfigByCateAndLvl(category, lvl)!;
}
