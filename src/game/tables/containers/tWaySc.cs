namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tWay"/>.</summary>
public sealed class tWaySc : ScTable<tWay>;
