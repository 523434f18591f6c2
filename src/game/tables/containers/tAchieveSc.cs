namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tAchieve"/>.</summary>
public sealed class tAchieveSc : ScTable<tAchieve>;
