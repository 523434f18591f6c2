namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tAdList"/>.</summary>
public sealed class tAdListSc : ScTable<tAdList>;
