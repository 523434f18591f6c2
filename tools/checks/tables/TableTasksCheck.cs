namespace Wexo.Tools;

/// <summary>Every task on the board can be finished with the stars that the player holds when it appears.</summary>
internal sealed class TableTasksCheck : TableCheck
{
    private const uint MainLine = 0;
    private const uint LastShownLine = 2;
    private const uint UseCountingTask = 260;
    private const uint PowerCutTask = 280;
    private const uint GiftActivity = 1006;
    private const int DailyGift = 1;

    /// <summary>The stars held when the chores are first listed: the goals board shows them, in the tutorial, before the first star.</summary>
    private const int ListedStars = 0;

    /// <summary>
    /// Every kind that a chore can count, with the global that holds the task which opens its feature, or 0 where it is open from the
    /// start. The shop's button waits for its task, but the top bar's diamonds open the shop from the start, and a chore's go too; the
    /// furniture and a company's levels are in the room panel, and the share needs no screen of its own.
    /// </summary>
    private static readonly Dictionary<uint, uint> ChoreKinds = new()
    {
        [ActivityId.Furniture] = 0,
        [ActivityId.Advert] = GlobalId.DailyAdvertTask,
        [ActivityId.Purchase] = 0,
        [ActivityId.Quiz] = GlobalId.CompanyPageTask,
        [ActivityId.LevelAward] = 0,
        [ActivityId.Gift] = GlobalId.CollectionTask,
        [ActivityId.Share] = 0,
        [ActivityId.Ball] = GlobalId.ComposeTask,
    };

    private static readonly uint[] RewardsWithIcons = [ItemId.Cash, ItemId.Diamond, ItemId.Manual];

    protected override void Examine()
    {
        RequireRows<tTask>(UseCountingTask, PowerCutTask);
        Each<tTask>(task =>
        {
            if (task.type > LastShownLine) return;
            Require(task, RewardsWithIcons.Contains(task.currencyType), "the board has no icon for its reward");
            Require(task, task.totalLv <= StarsOnAppearing(task), "it appears before its stars are held");
            Require(task, CanBeDone(task, task.taskRequire, task.totalLv), $"it cannot be finished with {task.totalLv} stars");
            if (TenantsLeftOver(task) is { } problem) Require(task, false, problem);
            Require(task, task.toPage is [] || Opening.OfLink(task.toPage[0]) <= task.totalLv, "its link is still locked");
        });
        ExamineOrder();
        Report.Require(!Table<tActivity>.ContainsID(GiftActivity), "gifts to employees have no screen, so no activity may ask for them");
        Each<tActivity>(ExamineChore);
        ExamineChorePoints();
        Each<tTask>(task => Require(task, task.taskType != TaskType.Gift, "gifts to employees have no screen"));
        Each<tDailyTask>(task => Require(task, task.taskType != TaskType.Gift, "gifts to employees have no screen"));
        Hold(GlobalId.CompanyPageTask, row => row.intValue == tGlobal.Value(GlobalId.EmployeeRevealTask),
            "the quiz and its button must agree");
        Each<tAchieve>(tab => Require(tab, Rows<tAchieveTask>().Any(row => row.page == tab.id), "it has no achievements"));
        Each<tAchieveTask>(row =>
        {
            Require(row, row.taskRequire is [_, ..] && row.rewardType.Length == row.rewardNum.Length, "it is incomplete");
            Require(row, row.taskRequire is not [var target, ..] || target <= MostOf(row.taskType), "nobody can reach its target");
        });
        Each<tSpecialMission>(mission => Require(mission, mission.GetAward2().Count <= 3, "the panel shows three rewards"));
    }

    /// <summary>A chore is listed from the first day: it asks for nothing that opens later, and its go leads to a page that is open.</summary>
    private void ExamineChore(tActivity chore)
    {
        if (!ChoreKinds.TryGetValue(chore.id, out uint opener))
        {
            Require(chore, false, "nothing in the game counts it");
        }
        else if (opener != 0 && Opening.OfTask(tGlobal.Value(opener)) is var counted)
        {
            Require(chore, counted <= ListedStars, $"it counts what opens at star {counted}, but the chores are listed from star {ListedStars}");
        }

        if (chore.isGoto != 1) return;

        Require(chore, chore.toPage is [_, ..], "its go leads nowhere");
        if (chore.toPage is [int link, ..] && Opening.OfLink(link) is var opens)
        {
            Require(chore, opens <= ListedStars, $"its page opens at star {opens}, but the chores are listed from star {ListedStars}");
        }
    }

    /// <summary>The chores that every channel lists are enough for the last daily gift; the share is listed only on some.</summary>
    private void ExamineChorePoints()
    {
        uint share = tGlobal.Value(GlobalId.ShareActivity);
        long points = Rows<tActivity>().Where(chore => chore.id != share).Sum(chore => (long)chore.reward);
        if (Rows<tActivityAward>().Where(gift => gift.type == DailyGift).MaxBy(gift => gift.require) is not { } last) return;
        Require(last, points >= last.require, $"it needs {last.require} points, but the chores give {points} a day without the share");
    }

    private static int StarsOnAppearing(tTask task) => task.type == MainLine
        ? Rows<tTask>().TakeWhile(other => other != task).Where(other => other.type == MainLine)
            .Max(other => (int?)Opening.OfTask(other.id)) ?? 0
        : Opening.OfTask(task.unLock.FirstOrDefault());

    // The kinds that are left out never finish on a line of the board.
    private static bool CanBeDone(tTask task, uint[] r, int stars) => task.taskType switch
    {
        TaskType.unlockRoom => Opening.Of(Table<tRoomType>.Get(r[0])) <= stars,
        TaskType.companySettle => Opening.Companies(stars).Count() >= r[0],
        TaskType.companyLv => Opening.Companies(stars).Count(company => company.expMax.Length + (3 * company.crown) >= r[1]) >= r[0],
        TaskType.qualityCompanyLv => Opening.Companies(stars).Count(each => each.company_quality >= r[1] && LevelsOf(each) >= r[2]) >= r[0],
        TaskType.propertyLv or TaskType.PropertyLv => r[0] <= Math.Min(stars + 1, TopStar),
        TaskType.buyBuilding => Table<tProperty>.Get(r[0]) is var tower && tower.levelNeed <= stars
            && Table<tRegion>.At((int)r[1])?.id == tower.area,
        TaskType.unlockRegion => Opening.Of(Table<tRoomList>.Get(r[0])) <= stars,
        TaskType.buyFur => Opening.Rooms(stars).Sum(room => Pieces(room, stars, r[2], r[1])) >= r[0],
        TaskType.roomBuyFur => Pieces(Opening.RoomAt(r[0]), stars, r[3], r[2]) >= r[1],
        TaskType.unlockBeside => Opening.Of(Table<tSurroundingType>.Get(r[0])) <= stars,
        TaskType.besideBuyFur => Opening.Best(Table<tSurroundingType>.Get(r[0]), stars).Count(piece => piece.level >= r[2]) >= r[1],
        TaskType.Hire => Table<tManager>.Get(r[0]) is var manager && Opening.Of(manager) <= stars && manager.consume_get[0] == ItemId.Cash,
        TaskType.Train => Rows<tManager>().Where(manager => Opening.Of(manager) <= stars && manager.consume_get[0] == ItemId.Cash)
            .Sum(manager => manager.consume_num.Length) >= r[0],
        TaskType.QualityCompanyCrown => Opening.Companies(stars).Count(each => each.company_quality == r[1] && each.crown > 0) >= r[0],
        TaskType.signQualityCompany => Opening.Companies(stars).Count(company => company.company_quality == r[1]) >= r[0],
        TaskType.roomCompanyLv => Opening.Of(Opening.RoomAt(r[0])) <= stars && Opening.Companies(stars).All(each => LevelsOf(each) >= r[1]),
        TaskType.roomCompanyCrown => Opening.Of(Opening.RoomAt(r[0])) <= stars,
        TaskType.Lottery or TaskType.ComposeTotal or TaskType.ComsumeStarCoin => true,
        _ => false,
    };

    /// <summary>
    /// A player lets each office to the grade that its list opens on, and keeps a tenant while it can grow: so tenants of a grade,
    /// and the companies of a grade that are crowned or levelled, are no more than its offices, and the companies signed no more than
    /// the offices. Offices are those of the task's stars; on the main line also built, if a task builds them, before it.
    /// </summary>
    private static string? TenantsLeftOver(tTask task)
    {
        if (task.type > LastShownLine) return null;

        uint[] r = task.taskRequire;
        int Offices(Func<int, bool> holds) => Opening.Rooms(task.totalLv)
            .Count(room => room.room_category == RoomCategory.Office && holds(room.quality_tag) && IsBuiltBy(room, task));
        return task.taskType switch
        {
            TaskType.signQualityCompany when Offices(grade => grade == r[1]) is var built && built < r[0] =>
                $"it asks for grade {(EnumDefine.CompanyGrade)r[1]} tenants: {r[0]}, but offices of that grade by then: {built}",
            TaskType.QualityCompanyCrown when Offices(grade => grade == r[1]) == 0 =>
                $"no office of grade {(EnumDefine.CompanyGrade)r[1]} stands by then",
            TaskType.QualityCompanyCrown when Offices(grade => grade == r[1]) is var built && built < r[0] =>
                $"it asks for grade {(EnumDefine.CompanyGrade)r[1]} companies crowned: {r[0]}, but offices of that grade by then: {built}",
            TaskType.qualityCompanyLv when Offices(grade => grade >= r[1]) == 0 =>
                $"no office of grade {(EnumDefine.CompanyGrade)r[1]} or better stands by then",
            TaskType.qualityCompanyLv when Offices(grade => grade >= r[1]) is var built && built < r[0] =>
                $"it asks for grade {(EnumDefine.CompanyGrade)r[1]} or better companies: {r[0]}, but offices of those grades by then: {built}",
            TaskType.companySettle when Offices(_ => true) is var built && built < r[0] =>
                $"it asks for companies signed: {r[0]}, but offices by then: {built}",
            _ => null,
        };
    }

    /// <summary>Whether the room stands when the task appears: a main task waits for the task that builds it, if one does.</summary>
    private static bool IsBuiltBy(tRoomType room, tTask task)
    {
        if (task.type != MainLine) return true;

        List<tTask> line = [.. Rows<tTask>().Where(other => other.type == MainLine)];
        int builder = line.FindIndex(other => other.taskType == TaskType.unlockRoom && other.taskRequire[0] == room.id);
        return builder < line.IndexOf(task);
    }

    /// <summary>The most that a whole game can count towards an achievement of a kind.</summary>
    private static long MostOf(AchiveTaskType kind) => kind switch
    {
        AchiveTaskType.PropertyLv => TopStar,
        AchiveTaskType.UnlockCompany => Table<tCompany>.Count,
        AchiveTaskType.GetCrown => Rows<tCompany>().Sum(company => company.crown),
        AchiveTaskType.UnlockEmployeeSprite => Table<tEmployee>.Count,
        AchiveTaskType.FurnUpgrade => Slots().Sum(kind => Opening.LevelsOf(kind).Length),
        AchiveTaskType.BookConsume => Slots().Sum(kind => Opening.LevelsOf(kind).Where(IsForManuals).Sum(piece => (long)piece.cost[1]))
            + Rows<tManager>().Sum(manager => manager.consume_resource.Zip(manager.consume_num)
                .Where(cost => cost.First == ItemId.Manual).Sum(cost => (long)cost.Second)),
        _ => long.MaxValue,
    };

    private static bool IsForManuals(tFurniture piece) => piece.cost is [(int)ItemId.Manual, _];

    /// <summary>The furniture kind of every slot in the last tower and its beside buildings.</summary>
    private static IEnumerable<long> Slots() =>
        Rows<tRoomList>().Last().room_list.SelectMany(room => Table<tRoomType>.Get((uint)room).floor_list.Select(slot => (long)slot[0]))
            .Concat(Rows<tSurroundingType>().SelectMany(shop => Opening.SlotsOf(shop).Select(slot => (long)slot[0])));

    private static int LevelsOf(tCompany company) => (company.crown + 1) * company.expMax.Length;

    private static int Pieces(tRoomType room, int stars, uint kind, uint level) =>
        Opening.Best(room, stars).Count(piece => piece.furniture_id == kind && piece.level >= level);

    /// <summary>A link opens before the main task that uses it, and rooms wear only once somebody can mend and clean them.</summary>
    private void ExamineOrder()
    {
        List<tTask> line = [.. Rows<tTask>().Where(task => task.type == MainLine)];
        foreach (tTask task in line.Where(task => task.toPage is [_, ..]))
        {
            int gate = line.FindIndex(other => other.id == Table<tLink>.Get((uint)task.toPage[0]).lv);
            Require(task, gate < line.IndexOf(task), "its link is opened by a later task");
        }

        IEnumerable<int> jobs = line.TakeWhile(task => task.id != UseCountingTask).Where(task => task.taskType == TaskType.Hire)
            .Select(task => Table<tManager>.Get(task.taskRequire[0]).type);
        bool staffed = !new[] { (int)EnumDefine.EPEJobType.Cleaner, (int)EnumDefine.EPEJobType.Fixer }.Except(jobs).Any();
        Require(Table<tTask>.Get(UseCountingTask), staffed, "rooms start to wear before a cleaner and a fixer are hired");
    }
}
