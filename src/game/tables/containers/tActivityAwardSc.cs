namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tActivityAward"/>.</summary>
public sealed class tActivityAwardSc : ScTable<tActivityAward>;
