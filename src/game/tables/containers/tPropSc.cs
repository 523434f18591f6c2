namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tProp"/>.</summary>
public sealed class tPropSc : ScTable<tProp>;
