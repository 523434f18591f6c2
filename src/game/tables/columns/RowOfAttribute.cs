namespace Wexo.Game.Tables;

/// <summary>The column holds ids of <typeparamref name="T"/>; 0 is none.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RowOfAttribute<T> : Attribute, IRowReference where T : TableItem
{
    public Type Table => typeof(T);

    public bool FirstOnly { get; init; }
}
