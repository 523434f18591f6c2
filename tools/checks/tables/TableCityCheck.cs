/*
 * Compares the tables of the city with one another: regions with towers by position, buildings
 * with the rows their type calls for, car shops with the first house, and balls with their level
 * order. Examine does the comparisons across whole tables and hands single buildings to
 * ExamineBuilding and the merge ladder to ExamineBalls.
 */
namespace Wexo.Tools;

/// <summary>Regions, map buildings, houses and cars agree with each other, and the merge game's balls form a ladder.</summary>
internal sealed class TableCityCheck : TableCheck
{
    private const uint Tower = 1;
    private const uint House = 2;
    private const uint CarShop = 3;
    private const uint GreatBuilding = 4;
    private const int EarnsCash = 2;

    protected override void Examine()
    {
        tRegion[] regions = [.. Rows<tRegion>()];
        // Equal counts matter to the loop below, because Zip would silently drop the surplus rows
        // of the longer table.
        Report.Require(regions.Length == Table<tRoomList>.Count && Rises(regions.Select(region => region.id)),
            "each tower needs its region");
        Require(regions[^1], regions[^1].previewSelect != 0, "there is no region to fly on to");
        foreach ((tRegion region, tRoomList tower) in regions.Zip(Rows<tRoomList>()))
        {
            Require(region, Table<tProperty>.Get(tower.id).area == region.id, "regions and towers go in the same order");
        }

        Each<tProperty>(ExamineBuilding);
        // The lowest star need among houses. If it is 3, a car shop that opens at 2 is a problem.
        int firstHouse = Rows<tProperty>().Where(building => building.type == House).Min(building => building.levelNeed);
        Each<tCarShop>(shop => Require(shop, Table<tProperty>.Get(shop.id).levelNeed >= firstHouse, "cars need a garage first"));
        ExamineBalls();
    }

    private void ExamineBuilding(tProperty building)
    {
        int levels = building.unlock_require.Length;
        Require(building, building.levelNeed >= Table<tRegion>.Get(building.area).levelNeed, "it opens before its region");
        bool isHome = building.id == Table<tRoomList>.At(0)?.id;
        // The comparison binds both ways: the home tower must need 0 at its first level, and any
        // other tower must need something.
        if (building.type == Tower) Require(building, (building.unlock_require[0] == 0) == isHome, "the first tower alone is free");
        if (building.type == House) Require(building, Rows<tHouse>().Any(house => house.buildingId == building.id), "it has no house row");
        if (building.type == CarShop) Follow<tCarShop>(building, building.id);
        if (building.type != GreatBuilding) return;
        Require(building, building.power_improve.Length == levels, "each level needs its effect");
        bool storesCash = building.earn_max.Length == levels && building.earn_rate.Length == levels;
        // Applies when the building earns cash: with three levels, both earn_max and earn_rate
        // must have three entries. Other effects may leave them short.
        Require(building, building.improve_type != EarnsCash || storesCash, "each level needs its store and offline rate");
    }

    private void ExamineBalls()
    {
        tBall[] balls = [.. Rows<tBall>()];
        // Ids must equal those that LvToID gives for levels 1 to n, in row order, so a missing or
        // misplaced level shows up.
        Report.Require(balls.Select(ball => ball.id).SequenceEqual(Enumerable.Range(1, balls.Length).Select(tBall.LvToID)),
            "balls have a gap");
        Report.Require(balls.Count(ball => ball.spgroupRate > 0) >= 2, "the special pair needs two levels with weight");
        Require(balls[^1], balls[^1].spgroupRate == 0, "the top ball merges into nothing");
    }
}
