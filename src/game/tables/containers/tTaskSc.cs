namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tTask"/>.</summary>
public sealed class tTaskSc : ScTable<tTask>;
