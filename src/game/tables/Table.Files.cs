/*
 * Reads a group of table files in one request and hands each to its table. ReadTables builds the
 * paths, ParseTables pairs files with tables, and Parse sends the bytes to TableParser and passes
 * the answer to OnTableResult. The group's callback runs once the last table has answered.
 */
namespace Wexo.Game;

public abstract partial class Table
{
    internal const string FileEnding = "_bson";

    /// <summary>Reads and installs the tables of a group. One whose file is missing or broken stays unloaded.</summary>
    public static void ReadTables(LoadTableGroup group, Action callback)
    {
        List<Table> tables = group.GetTableList();
        // The paths follow the order of the tables, because ParseTables pairs the two by position.
        string[] paths = [.. tables.Select(table => $"{group.GetPath()}/{table.TableFileName}{FileEnding}.bytes")];
        LoaderMgr.LoadAsync(paths, LoadingSetting.Instance.GetLoadTable, LoaderMgr.Channel.Data, LoaderMgr.Priority.TABLE, false, OnAnswer);

        void OnAnswer(LocalCode code, object?[]? files)
        {
            // If the request as a whole fails, the callback is not called and loading ends in the
            // start-up dialog.
            if (code == LocalCode.SUCCESS && files is not null) ParseTables(files, tables, callback);
            else TableMgr.Fail($"The tables in {group.GetPath()} did not load: {code}");
        }
    }

    private static void ParseTables(object?[] tDatas, List<Table> tables, Action allFinish)
    {
        ULogger.Dbg(ULogger.Kernel, "启动时间{0}源表加载完成开始转换", TimerMgr.RealtimeSinceStartup);
        int finished = 0;
        foreach ((Table table, object? file) in tables.Zip(tDatas))
        {
            table.Parse(file, data =>
            {
                // A null result is installed too, which leaves IsLoadDone false for that table. It
                // still counts as finished, so one broken file does not hold up the group.
                table.OnTableResult(data);
                if (++finished == tables.Count) allFinish();
            });
        }
    }

    private void Parse(object? file, Action<object?> parsed)
    {
        // Anything but bytes, null included, is a file that did not load; it must still be
        // answered, or the count would never be full.
        if (file is not byte[] bytes)
        {
            ULogger.Error(ULogger.Kernel, "Load table[{0}] from disk error!!!", TableType.FullName);
            parsed(null);
            return;
        }

        TableParser.ParseTable(TableType, bytes, TableDataType, (code, data) =>
        {
            if (code != LocalCode.SUCCESS || data is null)
            {
                ULogger.Log(ULogger.Kernel, "Parse table[{0}] error!!!  errorCode:{1} o==null:{2}", TableType.FullName, code, data is null);
            }

            parsed(data);
        });
    }
}
