namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tTreeholeEvent"/>.</summary>
public sealed class tTreeholeEventSc : ScTable<tTreeholeEvent>;
