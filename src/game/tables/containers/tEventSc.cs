namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tEvent"/>.</summary>
public sealed class tEventSc : ScTable<tEvent>;
