namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tActivity"/>.</summary>
public sealed class tActivitySc : ScTable<tActivity>;
