namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tAchieveTask"/>.</summary>
public sealed class tAchieveTaskSc : ScTable<tAchieveTask>;
