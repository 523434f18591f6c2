namespace Wexo.Tools;

/// <summary>The star at which each thing can first be had.</summary>
internal static class Opening
{
    /// <summary>For what no star brings for certain.</summary>
    public const int Never = int.MaxValue;

    private const uint ManagersLink = 8;

    public static int Of(tRoomList tower) => Table<tProperty>.Get(tower.id).levelNeed;

    public static int Of(tRoomType room) =>
        Math.Max(room.star, Table<tRoomList>.TableValues.Where(tower => tower.room_list.Contains((int)room.id)).Min(Of));

    public static int Of(tSurroundingType shop) =>
        Math.Max((int)shop.unlockLv, Table<tRegion>.FindItemByID(shop.unlockSence)?.levelNeed ?? 0);

    public static int OfGrade(long grade) => Table<tCompany_quality>.Get((uint)grade).unlock_area;

    public static int Of(tCompany company) => Math.Max(OfGrade(company.company_quality), ConditionOf(company) switch
    {
        EnumDefine.CompanyUnlockCondition.Default => 0,
        EnumDefine.CompanyUnlockCondition.StarLvl => company.unlock_host,
        EnumDefine.CompanyUnlockCondition.CompanyCrown => Of(Table<tCompany>.Get((uint)company.unlock_crown[0])),
        EnumDefine.CompanyUnlockCondition.Environment => Of(Table<tSurroundingType>.Get((uint)company.unlock_around[0])),
        _ => Never,
    });

    /// <summary>
    /// The first star at which a mission, an achievement, the lottery or the star shop can give the company; <see cref="Never"/> when
    /// none can.
    /// </summary>
    public static int OfGift(tCompany company)
    {
        IEnumerable<int> missions = Table<tSpecialMission>.TableValues.Where(mission => mission.awards1 == company.id)
            .Select(mission => OfTask(mission.condition));
        IEnumerable<int> achievements = Table<tAchieveTask>.TableValues.Where(achievement => achievement.companyId == company.id)
            .Select(Of);
        IEnumerable<int> draws = tGlobal.GetLotteryCompanyDrop().Concat(tGlobal.GetStarShopCompanyDrop())
            .Where(step => step.Value.Contains(company.id)).Select(step => step.Key);
        return missions.Concat(achievements).Concat(draws).DefaultIfEmpty(Never).Min();
    }

    /// <summary>
    /// The first star at which an achievement can be won: for crowns, once the companies open by then hold that many between them;
    /// for stars, that star; for any other count, the start, as nothing holds it back.
    /// </summary>
    public static int Of(tAchieveTask achievement)
    {
        int target = achievement.taskRequire is [int first, ..] ? first : 0;
        int top = Table<tPropertyLv>.Count - 1;
        return achievement.taskType switch
        {
            AchiveTaskType.GetCrown => Enumerable.Range(0, top + 1)
                .FirstOrDefault(stars => Companies(stars).Sum(company => (long)company.crown) >= target, Never),
            AchiveTaskType.PropertyLv => target,
            _ => 0,
        };
    }

    public static int Of(tManager manager) => Math.Max(OfLink(ManagersLink), (EnumDefine.ELocationType)manager.unlock[0] switch
    {
        EnumDefine.ELocationType.Room => Of(RoomAt(manager.unlock[1])),
        EnumDefine.ELocationType.Beside => Of(Table<tSurroundingType>.Get(manager.unlock[1])),
        _ => OfTask(tGlobal.Value(manager.unlock[1])),
    });

    public static int OfLink(long link) => OfTask((uint)Table<tLink>.Get((uint)link).lv);

    /// <summary>
    /// The star whose coming opens a link by itself: 0 for one that no task holds shut, <see cref="Never"/> for any other, as its task
    /// is claimed by the player, which may be long after the star that the task asks for.
    /// </summary>
    public static int OnStarOfLink(long link) => Table<tLink>.Get((uint)link).lv == 0 ? 0 : Never;

    /// <summary>The stars held once a task is finished; 0 stands for no task.</summary>
    public static int OfTask(uint id) => id == 0 ? 0 : Table<tTask>.Get(id) switch
    {
        { taskType: TaskType.PropertyLv or TaskType.propertyLv } task => (int)task.taskRequire[0],
        var task => task.totalLv,
    };

    public static EnumDefine.CompanyUnlockCondition ConditionOf(tCompany company) => (EnumDefine.CompanyUnlockCondition)company.company_lv;

    public static tRoomType RoomAt(long index) => Table<tRoomType>.TableValues.First(room => room.room_index == index);

    public static IEnumerable<tRoomType> Rooms(int stars) => Table<tRoomType>.TableValues.Where(room => Of(room) <= stars);

    public static IEnumerable<tCompany> Companies(int stars) => Table<tCompany>.TableValues.Where(company => Of(company) <= stars);

    /// <summary>The best furniture that the stars allow in each slot of a room; a slot that they leave empty is left out.</summary>
    public static IEnumerable<tFurniture> Best(tRoomType room, int stars) =>
        Of(room) <= stars ? Best(room.floor_list.Select(slot => (long)slot[0]), stars) : [];

    public static IEnumerable<tFurniture> Best(tSurroundingType shop, int stars) =>
        Of(shop) <= stars ? Best(SlotsOf(shop).Select(slot => (long)slot[0]), stars) : [];

    public static IEnumerable<uint[]> SlotsOf(tSurroundingType shop) =>
        Table<tSurroundingLevel>.TableValues.Last(level => level.type == shop.id).GetFurnitureList().Values;

    public static tFurniture[] LevelsOf(long kind) => Table<tFurniture>.FinItemsByMatch(nameof(tFurniture.furniture_id), kind) ?? [];

    private static IEnumerable<tFurniture> Best(IEnumerable<long> kinds, int stars) =>
        kinds.Select(kind => LevelsOf(kind).LastOrDefault(piece => piece.totalLv <= stars)).OfType<tFurniture>();
}
