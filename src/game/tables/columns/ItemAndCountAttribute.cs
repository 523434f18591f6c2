namespace Wexo.Game.Tables;

/// <summary>The column holds [item, count].</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ItemAndCountAttribute : Attribute;
