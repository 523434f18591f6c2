namespace Wexo.Game.Tables;

/// <summary>The column holds a jump: a <see cref="tLink"/> id and its arguments.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JumpAttribute : Attribute;
