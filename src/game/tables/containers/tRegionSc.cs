namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tRegion"/>.</summary>
public sealed class tRegionSc : ScTable<tRegion>;
