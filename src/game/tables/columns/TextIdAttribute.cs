namespace Wexo.Game.Tables;

/// <summary>The column holds text ids; 0 is none.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextIdAttribute : Attribute;
