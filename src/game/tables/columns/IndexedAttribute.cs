namespace Wexo.Game.Tables;

/// <summary>Rows can be found by this column with <see cref="Table{T}.FinItemsByMatch(string, long)"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IndexedAttribute : Attribute;
