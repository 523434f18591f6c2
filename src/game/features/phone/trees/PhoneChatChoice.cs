namespace Wexo.Game;

/// <summary>An answer that the player may send.</summary>
public sealed record PhoneChatChoice(PhoneChatStatement statement, string? Condition = null) : DialogueOption(statement, Condition);
