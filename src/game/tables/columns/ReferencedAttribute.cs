namespace Wexo.Game.Tables;

/// <summary>The table's rows do nothing by being there: each is named by another row, by code or by content.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ReferencedAttribute : Attribute;
