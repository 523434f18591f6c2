namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tTreeholeEnding"/>.</summary>
public sealed class tTreeholeEndingSc : ScTable<tTreeholeEnding>;
