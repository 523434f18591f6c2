namespace Wexo.Tests;

/// <summary>The real tables, for a test that does not go through start-up.</summary>
internal static class TestTables
{
    public static void Load() => Assert.True(TableMgr.Install(Assets.Load<tTableRoot>(TableMgr.RootPath(0))));

    /// <summary>Puts rows of the test's own in place of a whole table.</summary>
    public static void Replace<T>(params T[] rows)
        where T : TableItem => Table<T>.TableData = new TableData<T>(rows, null);

    /// <summary>Adds rows to a table, in place of any with the same id.</summary>
    public static void Add<T>(params T[] rows)
        where T : TableItem => Replace([.. Table<T>.TableValues.ExceptBy(rows.Select(row => row.id), row => row.id), .. rows]);

    public static tDropGroup AddDrop(uint id, params (uint Item, float Count)[] entries)
    {
        Add(new tDropGroup { id = id, itemIdGroups = [.. entries.Select(e => e.Item)], itemsCount = [.. entries.Select(e => e.Count)] });
        return Table<tDropGroup>.Get(id);
    }

    public static tGlobal Global(uint id) => Table<tGlobal>.Get(id);
}
