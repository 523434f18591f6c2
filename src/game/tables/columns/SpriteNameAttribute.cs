namespace Wexo.Game.Tables;

/// <summary>The column names a sprite.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpriteNameAttribute : Attribute;
