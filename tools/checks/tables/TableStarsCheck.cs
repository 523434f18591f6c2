/*
 * Tests every star's row in tPropertyLv against what the other tables open at that star. Examine
 * takes the rows one by one: scores are measured with what the star before allows, while prices,
 * power, announcements and demands are measured with the star itself. Opening decides what a
 * number of stars makes available, and Require or Report takes each finding. Afterwards
 * ExamineStart works out what a player without stars must pay, and the last loops keep the star
 * item out of rewards and item cells.
 */
using System.Reflection;

namespace Wexo.Tools;

/// <summary>No star is a dead end: its scores can be reached, its prices paid and its furniture powered.</summary>
internal sealed class TableStarsCheck : TableCheck
{
    private const int StartingCash = 10_000;

    /// <summary>Share of the supply that all the furniture of a star may draw; above it the lights start to go out.</summary>
    private const float HighestLoad = 0.9f;

    protected override void Examine()
    {
        // SequenceEqual compares position by position, so the ids must run 0, 1, 2 up to TopStar
        // in table order. ExamineScores needs this, as it is handed the row with id - 1.
        Report.Require(Rows<tPropertyLv>().Select(row => (int)row.id).SequenceEqual(Enumerable.Range(0, TopStar + 1)), "stars have a gap");
        Each<tPropertyLv>(row =>
        {
            if (row.id > 0) ExamineScores(row, Table<tPropertyLv>.Get(row.id - 1));
            ExaminePower(row);
            ExamineAwardsAndDemands(row);
            // Max throws on an empty sequence, so at least one price has to exist at every star,
            // star 0 included.
            Require(row, CashPrices((int)row.id).Max() <= row.money_limit, "something that is open costs more than the cash limit");
        });
        ExamineStart();
        Each<tDropGroup>(row => Require(row, !row.itemIdGroups.Contains(ItemId.Star), "stars are never a reward"));
        Each<tAchieveTask>(row => Require(row, !row.rewardType.Contains(ItemId.Star), "stars are never a reward"));
        foreach ((TableItem row, FieldInfo column, _) in Cells<ItemAndCountAttribute>())
        {
            // A cell that is null, no array or empty passes. Otherwise its first element is read
            // as the item id, whatever count follows it.
            Require(row, column.GetValue(row) is not Array pair || pair.Length == 0 || Convert.ToInt64(pair.GetValue(0)) != ItemId.Star,
                $"{column.Name}: stars are neither given nor spent");
        }
    }

    private static IEnumerable<long> CashPrices(int stars) =>
    [
        .. Opening.Rooms(stars).Select(room => room.unlock_require),
        .. Rows<tFurniture>().Where(piece => piece.totalLv <= stars && piece.cost[0] == ItemId.Cash).Select(piece => piece.cost[1]),
        .. Opening.Companies(stars).Select(company => company.movein_cost),
        .. Rows<tSurroundingType>().Where(shop => Opening.Of(shop) <= stars).Select(shop => shop.buildCost[1]),
        .. Rows<tManager>().Where(manager => Opening.Of(manager) <= stars && IsForCash(manager)).Select(manager => manager.consume_get[1]),
        .. Rows<tProperty>().Where(building => building.levelNeed <= stars).SelectMany(building => building.unlock_require),
    ];

    private static bool IsForCash(tManager manager) => manager.get_type == 1 && manager.consume_get[0] == ItemId.Cash;

    /// <summary>
    /// A manager counts with the last entry of grade, and only if he is got for cash, so the sum is
    /// a ceiling and not a typical score.
    /// </summary>
    private static long EnvironmentScore(int stars) =>
        Rows<tSurroundingType>().SelectMany(shop => Opening.Best(shop, stars)).Sum(piece => piece.score)
        + Rows<tManager>().Where(manager => Opening.Of(manager) <= stars && IsForCash(manager)).Sum(manager => manager.grade[^1]);

    /// <summary>
    /// The scores that star 3 asks for must be within reach at star 2, so everything here is summed
    /// with the stars of the row before. Furniture must rise strictly from star to star, while
    /// company, environment and the cash limit may stay level.
    /// </summary>
    private void ExamineScores(tPropertyLv row, tPropertyLv before)
    {
        int stars = (int)before.id;
        long furniture = Opening.Rooms(stars).SelectMany(room => Opening.Best(room, stars)).Sum(piece => piece.score);
        long company = Opening.Companies(stars).Sum(each => each.GetMaxLv_company_grade() + each.crown_company_grade.Sum(score => score));
        long environment = EnvironmentScore(stars);
        Require(row, row.furniture <= furniture, $"the star before allows a furniture score of only {furniture}");
        Require(row, row.company <= company, $"the star before allows a company score of only {company}");
        Require(row, row.environment <= environment, $"the star before allows an environment score of only {environment}");
        Require(row, row.furniture > before.furniture && row.company >= before.company && row.environment >= before.environment,
            "a score falls");
        Require(row, row.money_limit >= before.money_limit, "the cash limit falls");
    }

    /// <summary>
    /// A positive power_consume supplies and a negative one draws. Pieces of 100, -60 and -35 give
    /// a supply of 100 and a draw of 95, which is over the limit of 90 and is reported. Nothing is
    /// divided, so a star with neither supply nor draw passes.
    /// </summary>
    private void ExaminePower(tPropertyLv row)
    {
        int stars = (int)row.id;
        int[] power = [.. Opening.Rooms(stars).SelectMany(room => Opening.Best(room, stars)).Select(piece => piece.power_consume)];
        int supplied = power.Where(amount => amount > 0).Sum();
        int drawn = -power.Where(amount => amount < 0).Sum();
        Require(row, drawn <= supplied * HighestLoad, $"its furniture draws {drawn} of a supply of {supplied}");
    }

    private void ExamineAwardsAndDemands(tPropertyLv row)
    {
        Require(row, (row.awards1.Length, row.awards2.Length) is (0, 0) or (2, 2), "it needs both awards or neither");
        // What a star's display lists as now open must open as that star comes, not with a task, which the player claims in his own time.
        foreach (int[] unlock in row.GetUnlock()?.Values.ToArray() ?? [])
        {
            var kind = (EnumDefine.EPropertUnLockType)unlock[0];
            int opens = kind switch
            {
                EnumDefine.EPropertUnLockType.CompanyQuality => Opening.OfGrade(unlock[1]),
                EnumDefine.EPropertUnLockType.Room => Opening.Of(Table<tRoomType>.Get((uint)unlock[1])),
                EnumDefine.EPropertUnLockType.System => Opening.OnStarOfLink(unlock[1]),
                _ => Opening.Of(Table<tSurroundingType>.Get((uint)unlock[1])),
            };
            string when = opens == Opening.Never ? $"with task {Table<tLink>.Get((uint)unlock[1]).lv}, once it is claimed" : $"at star {opens}";
            Require(row, opens == row.id, $"it announces {kind} {unlock[1]} as now open, which opens {when}");

            // The star that opens a district leaves its player in the tower before, where its rooms and shop are not to be had yet.
            int tower = kind switch
            {
                EnumDefine.EPropertUnLockType.Room => Table<tRoomList>.TableValues.TakeWhile(list => !list.room_list.Contains(unlock[1])).Count(),
                EnumDefine.EPropertUnLockType.Beside => (int)Table<tSurroundingType>.Get((uint)unlock[1]).unlockSence - 1,
                _ => 0,
            };
            // The tower is counted from 0, and 0 needs no move. A room first listed in the third
            // tower gives 2, so the region at index 2 decides: if its levelNeed is 5, star 5 may
            // not announce the room but star 6 may. An index past the last region counts as
            // levelNeed 0.
            int moves = Table<tRegion>.TableValues.ElementAtOrDefault(tower)?.levelNeed ?? 0;
            Require(row, tower == 0 || moves < row.id, $"it announces {kind} {unlock[1]}, of a tower that its player can move into only from now");
        }

        IEnumerable<uint> demanded = row.GetRoomDemand().Values.Concat(row.GetEnvironmentDemand().Values).SelectMany(ids => ids);
        foreach (tFurniture piece in demanded.Select(Table<tFurniture>.Get))
        {
            // Level 1 pieces pass whatever their totalLv; only upgrades are held to the star.
            Require(row, piece.level == 1 || piece.totalLv <= row.id, $"people expect furniture {piece.id} before it can be bought");
        }
    }

    private void ExamineStart()
    {
        tRoomType office = Opening.RoomAt(1);
        tCompany first = Opening.Companies(0).First(company => company.deskNeed <= office.deskNeed);
        // Desks are priced at their first level: 4 desks at 1,000 and a tenant at 500 make 4,500.
        // A price of exactly StartingCash still passes.
        int price = (office.deskNeed * Opening.LevelsOf(tGlobal.Value(GlobalId.OfficeDeskKind))[0].cost[1]) + first.movein_cost;
        Require(office, office is { unlock_require: 0, unlock_room: 0 }, "the first office must be built from the start");
        Require(office, price <= StartingCash, $"its desks and first tenant cost {price}, more than a new player has");
    }
}
