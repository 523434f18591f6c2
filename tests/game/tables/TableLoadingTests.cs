/*
 * Tests loading the tables from the root asset or from single files, the lookups on loaded rows,
 * and the language assets. Rows and their loaded state are shared by all users of a table type, so
 * a new Table instance can tell whether its type is loaded. Loads finish by callback while the
 * sandbox runs, so a test waits for that before it reads any rows.
 */
namespace Wexo.Tests;

public class TableLoadingTests
{
    [GameFact]
    public void The_root_asset_installs_every_table_and_then_tells_the_caller_and_the_bus()
    {
        List<string> heard = [];
        EventEmitter.Register<AllTableLoadFinishEvent>(() => heard.Add("event"));
        // Nothing is loaded yet, and a lookup must then give null.
        Assert.Null(Table<tItem>.FindItemByID(ItemId.Cash));

        TableMgr.LoadScTable(0, () => heard.Add("callback"));
        // The wait ends at the first entry, so the event has to follow the callback without a
        // further step.
        Sandbox.Until(() => heard.Count > 0, 5);

        Assert.Equal(["callback", "event"], heard);
        Assert.True(TableMgr.table1Loaded && TableMgr.table2Loaded && TableMgr.tableNLoaded && new Table<tWay>().IsLoadDone);
        Assert.Equal(ItemId.Cash, tGlobal.Value(GlobalId.CashItem));
        // The index just past the last row gives null instead of throwing.
        Assert.Null(Table<tItem>.At(Table<tItem>.Count));
    }

    /// <summary>
    /// Channel 3 has no root asset, while channel 0 has one whose first way is repeated by the
    /// test.
    /// </summary>
    [GameTheory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void A_missing_root_or_a_repeated_id_opens_the_start_up_dialog(int channel, bool repeatsAnId)
    {
        tWaySc ways = Assets.Load<tTableRoot>(TableMgr.RootPath(0)).tWay;
        if (repeatsAnId) ways.items = [.. ways.items, ways.items[0]];
        List<string?> logged = [];
        // The dialog needs this canvas to open in, and the test finds it there.
        Node screen = Templates.Parse(""" "#UIRoot": { +UICanvas: { space: screen } } """).Instantiate();

        ULogger.LogLv = ULogger.LogLevel.ERROR;
        ULogger.Sink = (_, line) => logged.Add(line);
        TableMgr.LoadScTable(channel, () => Assert.Fail("The load must not finish."));
        Sandbox.Until(() => screen.Find("TipsView") is not null, 5);

        Assert.False(TableMgr.tableNLoaded);
        Assert.Contains(logged, line => line!.Contains(repeatsAnId ? "[tWay] has the id 1 twice" : "tTableRoot3"));
    }

    [GameFact]
    public void The_files_of_single_tables_hold_the_same_rows_as_the_root()
    {
        bool done = false;
        TableParser.multiThread = false;
        List<Type> group = TableMgr.LoadTable(() => done = true);
        Sandbox.Until(() => done, 10);

        tTableRoot root = Assets.Load<tTableRoot>(TableMgr.RootPath(0));
        // Of the types that LoadTable returns, 62 must be loaded; tBall is not loaded this way.
        Assert.Equal(62, group.Count(table => ((Table)Activator.CreateInstance(table)!).IsLoadDone));
        Assert.Equal(JsonExtensions.ToJson(root.tCompany.items[3]), JsonExtensions.ToJson(Table<tCompany>.At(3)));
        Assert.Equal(150, Table<tTask>.FinItemsByMatch("type", 0)!.Length);
        Assert.False(new Table<tBall>().IsLoadDone);
    }

    [GameFact]
    public void A_match_needs_every_pair_and_an_index()
    {
        TestTables.Load();
        long desk = tGlobal.Value(GlobalId.OfficeDeskKind);

        // Both pairs must hold for the same row, which leaves one desk at level 2.
        tFurniture found = Assert.Single(Table<tFurniture>.FinItemsByMatch(new() { ["level"] = 2, ["furniture_id"] = desk })!);
        Assert.Equal((desk, 2), (found.furniture_id, found.level));
        Assert.Empty(Table<tFurniture>.FinItemsByMatch(new() { ["level"] = 6, ["furniture_id"] = 103121 })!);
        Assert.Empty(Table<tFurniture>.FinItemsByMatch("level", 99)!);
        // No pairs at all match nothing, not every row.
        Assert.Empty(Table<tFurniture>.FinItemsByMatch([])!);
        // The column name has no index, and that gives null, while an index without a match gives
        // an empty array. Callers have to tell the two apart.
        Assert.Null(Table<tItem>.FinItemsByMatch("name", 1));
    }

    [GameFact]
    public void The_two_text_assets_of_a_language_share_no_id_and_hold_the_texts_of_tables()
    {
        TestTables.Load();
        // ToDictionary throws on a repeated key, so this also proves that the ids within each
        // asset differ.
        var system = Assets.Load<LanguageDataSc>("Data/tSystemLan_tc_bson.asset").datas.ToDictionary(text => text.id, text => text.words);
        var game = Assets.Load<LanguageDataSc>("Data/tLanguage_tc_bson0.asset").datas.ToDictionary(text => text.id, text => text.words);

        Assert.Empty(system.Keys.Intersect(game.Keys));
        // The dialog opens when the tables fail to load, so its text has to be in the system
        // asset.
        Assert.Contains(StartUpDialog.FailedText, system.Keys);
        Assert.Equal("現金", game[Table<tItem>.Get(ItemId.Cash).name]);
    }
}
