/*
 * Breaks one value in the loaded game tables, runs one content check over them, and expects that
 * check to report the break in words a reader can act on. Each row of Faults carries a maker for
 * the check, an action that spoils the tables, and a piece of the expected message. The test
 * method spoils the tables first, then builds and runs the check. The check is given no tables as
 * an argument, so the two meet only through the shared data behind Assets.Builtin.
 */
namespace Wexo.Tests;

/// <summary>
/// A new rule is covered by adding a row to Faults. Its text should be something that only the
/// spoiled value brings about, since the test does not look at what the check reports before the
/// spoil.
/// </summary>
public class TableCheckTests
{
    /// <summary>
    /// The figures in the expected texts partly come from the spoil and partly from the tables as
    /// they stand, so rebalancing the game can break a row while its check still works. In the row
    /// for task 360, taskRequire = [6] gives the "companies signed: 6", while the "offices by then:
    /// 4" is worked out from the rest of the data. Rows that spoil items[0] or items[2] also rest
    /// on the order of the table, whereas those that look a row up by id do not.
    /// </summary>
    public static TheoryData<Func<object>, Action<tTableRoot>, string> Faults => new()
    {
        { () => new TableReferencesCheck(), root => root.tTask.items[0].currencyType = 999, "currencyType names tItem 999" },
        { () => new TableStarsCheck(), root => root.tPropertyLv.items[2].environment = 1, "allows an environment score of only 0" },
        { () => new TableTasksCheck(), root => root.tTask.items[0].taskRequire[2] = 3, "10: it cannot be finished with 0 stars" },
        {
            () => new TableStarsCheck(),
            root => root.tPropertyLv.items[2].unlock = """{"0":[0,2],"1":[2,9]}""",
            "tPropertyLv 2: it announces System 9 as now open, which opens with task 150, once it is claimed"
        },
        {
            () => new TableStarsCheck(),
            root => root.tPropertyLv.items[6].unlock = """{"0":[0,3],"1":[1,102109]}""",
            "tPropertyLv 6: it announces Room 102109, of a tower that its player can move into only from now"
        },
        { () => new TableCompaniesCheck(), root => root.tCompany.items[0].deskNeed = 5, "no office has its desks" },
        {
            () => new TableCompaniesCheck(),
            root => Company(root, 304).facility_requirement[2] = 10310303,
            "tCompany 304: it can be let at star 6 and wishes for 10310303, which opens only at star 7"
        },
        {
            () => new TableCompaniesCheck(),
            root => Company(root, 206).facility_requirement[0] = 10310103,
            "tCompany 206: it can be let at star 4 and wishes for 10310103, which opens only at star 8"
        },
        {
            () => new TableCompaniesCheck(),
            root => Company(root, 706).facility_requirement[0] = 10311006,
            "tCompany 706: it can be let at star 15 and wishes for 10311006, which opens only at star 25"
        },
        {
            () => new TableCompaniesCheck(),
            root => Company(root, 201).company_quality = 1,
            "tCompany 201: at crown 0, level 0 it pays 410 and scores 26, where 202 of grade 2 pays 410 and scores 26"
        },
        {
            () => new TableCompaniesCheck(),
            root => root.tEmployee.items.First(row => row.id == 6041).type = (int)EnumDefine.EJobBelong.Shopping,
            "tEmployee 6041: its job 4 disagrees with the trade 5 of 604, whose staff are 5"
        },
        { () => new TableTowerCheck(), root => root.tRoomType.items[3].unlock_task = 1, "heed a room, tenant or task lock" },
        {
            () => new TableTowerCheck(),
            root => root.tRoomType.items.First(row => row.id == 102109).deskNeed = 2,
            "102109: it asks for 2 desks, but companies of its grade 3 need at least 3"
        },
        {
            () => new TableTowerCheck(),
            root => root.tRoomType.items.First(row => row.id == 102116).deskNeed = 7,
            "deskNeed does not suit its desks"
        },
        { () => new TableTasksCheck(), root => root.tTask.items[0].taskType = TaskType.Gift, "gifts to employees have no screen" },
        { () => new TableTasksCheck(), root => Task(root, 720).taskRequire = [3, 4], "720: it asks for grade A tenants: 3, but offices of that grade by then: 1" },
        { () => new TableTasksCheck(), root => Swap(root, 840, 850), "840: it asks for grade S tenants: 1, but offices of that grade by then: 0" },
        { () => new TableTasksCheck(), root => Task(root, 2014).totalLv = 11, "2014: no office of grade A or better stands" },
        { () => new TableTasksCheck(), root => Task(root, 2011).taskRequire = [3, 2], "2011: it asks for grade C companies crowned: 3, but offices of that grade by then: 2" },
        { () => new TableTasksCheck(), root => Task(root, 2018).taskRequire = [3, 4, 8], "2018: it asks for grade A or better companies: 3, but offices of those grades by then: 2" },
        { () => new TableTasksCheck(), root => Task(root, 360).taskRequire = [6], "360: it asks for companies signed: 6, but offices by then: 4" },
        { () => new TableTasksCheck(), root => root.tActivity.items[0].toPage = [LinkId.MergeGame], "1001: its page opens at star 5, but the chores are listed from star 0" },
        { () => new TableTasksCheck(), root => root.tActivity.items[1].id = ActivityId.Quiz, "1004: it counts what opens at star 2, but the chores are listed from star 0" },
        {
            () => new TableTasksCheck(),
            root => Link(root, LinkId.FurnitureUpgrade).lv = (int)Global(root, GlobalId.ShopTask).intValue,
            "1001: its page opens at star 1, but the chores are listed from star 0"
        },
        {
            () => new TableTasksCheck(),
            root =>
            {
                // The new id changes what the chore counts, and also the number the message opens
                // with: 1002 is expected here, not the id the row had before.
                root.tActivity.items[1].id = ActivityId.Advert;
                // The id alone would not do, as the fault lies in when the counted thing opens.
                // The value borrowed from ShopTask puts that at star 1, as it does for the link in
                // the case above, while the chores are listed from star 0.
                Global(root, GlobalId.DailyAdvertTask).intValue = Global(root, GlobalId.ShopTask).intValue;
            },
            "1002: it counts what opens at star 1, but the chores are listed from star 0"
        },
        { () => new TableTasksCheck(), root => root.tActivity.items[1].id = 1009, "1009: nothing in the game counts it" },
        { () => new TableTasksCheck(), root => root.tActivity.items[0].toPage = [], "1001: its go leads nowhere" },
        { () => new TableTasksCheck(), root => root.tActivity.items[0].reward = 5, "tActivityAward 4: it needs 100 points, but the chores give 70 a day without the share" },
        {
            () => new TablePeopleCheck(),
            root => root.tBubble.items.First(row => row is { bigType: false, turn: [103] }).turn = [103, 102],
            "another complaint also turns 102"
        },
        { () => new TablePeopleCheck(), root => Guide(root, 1031).breakRestartType = 2, "tGuideGroup 1031: closing the game would drop it" },
        {
            () => new TablePeopleCheck(),
            root => Guide(root, 1001).delayShow = false,
            "tGuideGroup 1001: its talk 100102 lights nothing, and would lie over a card that opens of itself: it needs delayShow"
        },
        {
            () => new TablePeopleCheck(),
            root => Guide(root, 1030).reGuideIdOnBreak = 1030,
            "tGuideGroup 1030: closing the game would drop it, as 1030 waits for what does not come again"
        },
        {
            () => new TableTasksCheck(),
            root => root.tAchieveTask.items.First(row => row.taskType == AchiveTaskType.BookConsume).taskRequire = [100_000],
            "nobody can reach its target"
        },
        { () => new TableArtCheck(), root => root.tAudioRes.items[0].path = "Audio/none", "'Audio/none', which is missing" },
    };

    /// <summary>
    /// Hands back the row object held in the table, not a copy, so that a spoil can assign to its
    /// fields and change what the check reads. An id that is not in the table makes First throw,
    /// which fails the test inside the spoil instead of leaving the data whole. The four lookups
    /// below work alike.
    /// </summary>
    private static tTask Task(tTableRoot root, uint id) => root.tTask.items.First(row => row.id == id);

    private static tGuideGroup Guide(tTableRoot root, uint id) => root.tGuideGroup.items.First(row => row.id == id);

    private static tCompany Company(tTableRoot root, uint id) => root.tCompany.items.First(row => row.id == id);

    private static tLink Link(tTableRoot root, uint id) => root.tLink.items.First(row => row.id == id);

    private static tGlobal Global(tTableRoot root, uint id) => root.tGlobal.items.First(row => row.id == id);

    /// <summary>Puts the first of two rows where the second is, and the second where the first was.</summary>
    private static void Swap(tTableRoot root, uint first, uint second)
    {
        // This is the table's own array, so the exchange shows in the table. Both places are found
        // before either is written. The rows keep their ids and only their order changes, which is
        // enough for the case of 840 and 850: what a task can count on "by then" follows from
        // where it stands in the table.
        tTask[] rows = root.tTask.items;
        (int at, int to) = (Array.IndexOf(rows, Task(root, first)), Array.IndexOf(rows, Task(root, second)));
        (rows[at], rows[to]) = (rows[to], rows[at]);
    }

    [GameTheory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_the_data_is_reported_with_its_file(Func<object> check, Action<tTableRoot> spoil, string problem)
    {
        spoil(GameData.Of(Assets.Builtin).Root);
        // The check is built only now, after the spoil, so even what its constructor might read is
        // already spoiled. The cast throws if a row of Faults makes something other than a
        // ContentCheck.
        List<string> problems = ((ContentCheck)check()).RunHere().Problems;

        // One and the same line must name a file under tables/ and hold the text. Other problems
        // may stand beside it, since one spoiled value can upset several rules.
        Assert.Contains(problems, line => line.StartsWith("tables/") && line.Contains(problem));
    }
}
