namespace Wexo.Engine;

/// <summary>Marks a public member as run-time state or an alias: content cannot set it and a clone does not copy it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotAuthoredAttribute : Attribute;
