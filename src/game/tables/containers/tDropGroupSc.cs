namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tDropGroup"/>.</summary>
public sealed class tDropGroupSc : ScTable<tDropGroup>;
