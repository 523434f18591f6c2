namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tHouse"/>.</summary>
public sealed class tHouseSc : ScTable<tHouse>;
