namespace Wexo.Game;

/// <summary>One line of a mission's story: the role that speaks, and its text.</summary>
public sealed record SPDialogInfo(uint id, uint txt);
