namespace Wexo.Game.Tables;

/// <summary>A number column that content may write as a member of <typeparamref name="T"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamedAttribute<T> : Attribute where T : Enum;
