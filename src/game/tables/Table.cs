namespace Wexo.Game;

/// <summary>Describes one table to the loader that reads a file for each.</summary>
public abstract partial class Table
{
    public abstract string TableFileName { get; }

    public abstract Type TableDataType { get; }

    public abstract Type TableType { get; }

    public abstract bool IsLoadDone { get; }

    protected abstract void OnTableResult(object? result);
}
