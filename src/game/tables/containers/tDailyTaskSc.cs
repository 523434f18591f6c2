namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tDailyTask"/>.</summary>
public sealed class tDailyTaskSc : ScTable<tDailyTask>;
