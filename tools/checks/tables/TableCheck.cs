using System.Reflection;

namespace Wexo.Tools;

/// <summary>A rule that the tables are held to. They are installed first, and each problem names its row, file and line.</summary>
internal abstract class TableCheck : ContentCheck
{
    private CheckReport? _report;

    protected static GameData Data => GameData.Of(Assets.Builtin);

    protected static int TopStar => Table<tPropertyLv>.Count - 1;

    /// <summary>The rows that the check has followed a reference to, and the texts.</summary>
    internal HashSet<(Type Table, long Id)> Followed { get; } = [];

    internal HashSet<long> FollowedTexts { get; } = [];

    protected CheckReport Report => _report ?? throw new InvalidOperationException("The check is not running.");

    protected static IEnumerable<T> Rows<T>() where T : TableItem => Table<T>.TableValues;

    /// <summary>Every cell whose column carries the attribute, as its row, its column and that attribute.</summary>
    protected static IEnumerable<(TableItem Row, FieldInfo Column, T Mark)> Cells<T>() =>
        from table in Data.Root.Tables
        from column in table.RowType.GetFields()
        from mark in column.GetCustomAttributes().OfType<T>()
        from row in table.Rows
        select (row, column, mark);

    protected static bool Rises<T>(IEnumerable<T> values) where T : IComparable<T> =>
        values.Zip(values.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) < 0);

    protected static bool NeverFalls<T>(IEnumerable<T> values) => values.SequenceEqual(values.Order());

    protected static tGlobal Global(uint id) => Table<tGlobal>.Get(id);

    protected sealed override void Run(CheckReport report)
    {
        _report = report;
        TableMgr.Install(Data.Root);
        foreach (tRoomType room in Rows<tRoomType>()) room.ReInitFloorList();
        Examine();
    }

    protected abstract void Examine();

    /// <summary>Examines every row of a table; one that throws is a problem, and the others are still examined.</summary>
    protected void Each<T>(Action<T> examine) where T : TableItem
    {
        foreach (T row in Rows<T>()) Report.Try(Describe(row), () => examine(row));
    }

    protected void Require(TableItem row, bool holds, string problem) => Report.Require(holds, holds ? "" : $"{Describe(row)}: {problem}");

    protected void Hold(uint global, Func<tGlobal, bool> holds, string problem) => Require(Global(global), holds(Global(global)), problem);

    /// <summary>Requires the rows that code names.</summary>
    protected void RequireRows<T>(params IEnumerable<uint> ids) where T : TableItem
    {
        foreach (uint id in ids)
        {
            Followed.Add((typeof(T), id));
            Report.Require(Table<T>.ContainsID(id), $"{typeof(T).Name} needs a row {id}");
        }
    }

    /// <summary>Requires that the ids which a row refers to exist.</summary>
    protected void Follow<T>(TableItem row, params IEnumerable<long> ids) where T : TableItem
    {
        foreach (long id in ids)
        {
            Followed.Add((typeof(T), id));
            Require(row, Table<T>.ContainsID((uint)id), $"there is no {typeof(T).Name} {id}");
        }
    }

    protected void FollowTexts(TableItem row, params IEnumerable<long> ids)
    {
        foreach (long id in ids)
        {
            FollowedTexts.Add(id);
            Require(row, Data.Texts.All.ContainsKey((uint)id), $"there is no text {id}");
        }
    }

    private static string Describe(TableItem row) => $"{Data.SourceOf(row).File}:{Data.SourceOf(row).Line}: {row.GetType().Name} {row.id}";
}
