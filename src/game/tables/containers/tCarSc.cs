namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tCar"/>.</summary>
public sealed class tCarSc : ScTable<tCar>;
