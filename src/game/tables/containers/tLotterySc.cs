namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tLottery"/>.</summary>
public sealed class tLotterySc : ScTable<tLottery>;
