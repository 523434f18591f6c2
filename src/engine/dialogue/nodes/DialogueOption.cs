namespace Wexo.Engine;

/// <summary>One answer of a choice, which is offered while its condition passes on the blackboard.</summary>
public record DialogueOption(Statement Statement, string? Condition = null);
