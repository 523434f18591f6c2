/*
 * Loads the configuration tables in one of two ways and then announces that they are ready.
 * LoadScTable reads one root asset and lets Install put its rows in place; LoadTable reads a file
 * for each table through Table.ReadTables. Both end in Finish on success. Problems with the root
 * asset, or with the request for the files, go to Fail, and then neither the caller's callback nor
 * the event is run.
 */
namespace Wexo.Game;

/// <summary>Loads the configuration tables. A failure ends the game with the start-up dialog, since nothing works without them.</summary>
public static class TableMgr
{
    private const string Folder = "Table";

    public static bool table1Loaded { get; private set; }

    public static bool table2Loaded { get; private set; }

    public static bool tableNLoaded { get; private set; }

    public static string RootPath(int channel) => $"{Folder}/tTableRoot{channel}.asset";

    /// <summary>Loads every table from the root asset of a channel.</summary>
    public static void LoadScTable(int id, Action? onLoaded)
    {
        ULogger.Dbg(ULogger.Kernel, "开始加载表{0}", TimerMgr.RealtimeSinceStartup);
        string path = RootPath(id);
        LoaderMgr.LoadAsync(path, LoadingSetting.Instance.GetLoadTable, LoaderMgr.Channel.Data, LoaderMgr.Priority.TABLE, false, OnAnswer);

        // An asset of another type counts as a failure, even when the code reports success.
        // Install reports its own failure, so a false result needs nothing more here.
        void OnAnswer(LocalCode code, object? asset)
        {
            if (code != LocalCode.SUCCESS || asset is not tTableRoot root) Fail($"{path} did not load: {code}");
            else if (Install(root)) Finish(onLoaded);
        }
    }

    /// <summary>Loads a fixed group of tables from a file each, parsing them on worker threads. Start-up does not use it.</summary>
    public static List<Type> LoadTable(Action? onLoaded)
    {
        // Set before anything is read, so in this way of loading only tableNLoaded tells that the
        // files have been handled.
        table1Loaded = table2Loaded = true;
        LoadTableGroup group = new(Folder);
        foreach (Table table in TablesReadByFile()) group.AddTable(table);
        // Finish waits for ReadGroup to call done. A failed request never does, so onLoaded is not
        // run then.
        AsyncHelper.Waterfall([ReadGroup], _ => Finish(onLoaded));
        // Returned at once, before the files have arrived. The types are the closed Table<T> ones,
        // not the row classes.
        return group.GetTableList().ConvertAll(table => table.GetType());

        void ReadGroup(Action<LocalCode> done) => Table.ReadTables(group, () =>
        {
            tableNLoaded = true;
            done(LocalCode.SUCCESS);
            ULogger.Dbg(ULogger.Kernel, "配置表N读取完成{0}", TimerMgr.RealtimeSinceStartup);
            // The parser's threads may stop only here, since this callback comes after the last
            // table of the group has answered.
            TableParser.StopThread();
        });
    }

    /// <summary>
    /// Installs the tables one after another and returns whether all went in. A repeated id stops
    /// it midway: tables before that one stay installed, but the flags are not set. Only
    /// InvalidDataException is caught; other errors reach the caller.
    /// </summary>
    internal static bool Install(tTableRoot root)
    {
        try
        {
            foreach (ScTable table in root.Tables) table.Install();
        }
        catch (InvalidDataException repeatedId)
        {
            Fail(repeatedId.Message);
            return false;
        }

        ULogger.Dbg(ULogger.Kernel, "表加载完成{0}", TimerMgr.RealtimeSinceStartup);
        table1Loaded = table2Loaded = tableNLoaded = true;
        return true;
    }

    /// <summary>
    /// Logs and shows the dialog but does not throw, so a caller must itself stop after calling it.
    /// </summary>
    internal static void Fail(string problem)
    {
        ULogger.Error(ULogger.Kernel, problem);
        StartUpDialog.Show();
    }

    /// <summary>
    /// The caller's callback goes first, so that listeners to the event find its work already done.
    /// </summary>
    private static void Finish(Action? onLoaded)
    {
        onLoaded?.Invoke();
        EventEmitter.Emit(EventCollection.AllTableLoadFinishEvent);
    }

    /// <summary>
    /// These instances only describe tables to the loader and take in the results; the rows land in
    /// the static TableData of each Table&lt;T&gt;. A table that is not listed here is not read by
    /// LoadTable.
    /// </summary>
    private static Table[] TablesReadByFile() =>
    [
        new Table<tGlobal>(), new Table<tGuideLogic>(), new Table<tGuideGroup>(), new Table<tSceneCg>(), new Table<tItem>(),
        new Table<tFurniture>(), new Table<tFurnitureType>(), new Table<tRegion>(), new Table<tRoomList>(), new Table<tRoomType>(),
        new Table<tEmergency>(), new Table<tPropertyStaff>(), new Table<tPropertyStaffType>(), new Table<tProperty>(),
        new Table<tCompany>(), new Table<tEmployeeBubble>(), new Table<tEmployee>(), new Table<tAudioRes>(), new Table<tEffectRes>(),
        new Table<tTask>(), new Table<tDailyTask>(), new Table<tShopFrame>(), new Table<tShopTag>(), new Table<tShopItem>(),
        new Table<tGiftBag>(), new Table<tShopPrice>(), new Table<tShopEmployee>(), new Table<tDropGroup>(), new Table<tFund>(),
        new Table<tPhone>(), new Table<tPhoneCondition>(), new Table<tHouse>(), new Table<tCarShop>(), new Table<tCar>(),
        new Table<tEmployeeType>(), new Table<tLink>(), new Table<tPropertyLv>(), new Table<tStarShoptag>(), new Table<tStarshopItem>(),
        new Table<tAdList>(), new Table<tAdCombo>(), new Table<tManager>(), new Table<tAttribute>(), new Table<tSkill>(),
        new Table<tLottery>(), new Table<tStaffEvent>(), new Table<tBubble>(), new Table<tManagerType>(), new Table<tTreeholeCondition>(),
        new Table<tWealthLimit>(), new Table<tRole>(), new Table<tAD>(), new Table<tEmployeeGift>(), new Table<tBox>(),
        new Table<tSurroundingType>(), new Table<tSurroundingLevel>(), new Table<tSceneStory>(), new Table<tTalk>(), new Table<tMail>(),
        new Table<tProp>(), new Table<tQuestion>(), new Table<tWay>(),
    ];
}
