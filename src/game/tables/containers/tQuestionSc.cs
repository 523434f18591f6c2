namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tQuestion"/>.</summary>
public sealed class tQuestionSc : ScTable<tQuestion>;
