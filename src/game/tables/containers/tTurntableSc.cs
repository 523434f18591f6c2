namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tTurntable"/>.</summary>
public sealed class tTurntableSc : ScTable<tTurntable>;
