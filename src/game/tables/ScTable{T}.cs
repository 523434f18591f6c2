/*
 * Holds rows as a plain array and turns them into TableData, either to write a file or to install
 * them for lookups.
 */
namespace Wexo.Game.Tables;

/// <summary>The stored rows of one row class.</summary>
public abstract class ScTable<T> : ScTable where T : TableItem
{
    public T[] items = [];

    public override Type RowType => typeof(T);

    public override IReadOnlyList<TableItem> Rows
    {
        get => items;
        set => items = [.. value.Cast<T>()];
    }

    public override byte[] ToBson()
    {
        // The rows stay in the dictionary that the constructor filled, so the array is dropped.
        TableData<T> data = new(items, Indexs) { ItemArrays = null };
        data.LoadIndex();
        return JsonExtensions.ToBson(data);
    }

    public override void Install() => new Table<T>().OnGetData(new TableData<T>(items, Indexs));
}
