namespace Wexo.Game.Tables;

/// <summary>The column holds JSON, which content writes as plain YAML.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonColumnAttribute : Attribute;
