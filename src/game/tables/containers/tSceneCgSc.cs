namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tSceneCg"/>.</summary>
public sealed class tSceneCgSc : ScTable<tSceneCg>;
