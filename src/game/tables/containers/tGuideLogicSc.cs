namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tGuideLogic"/>.</summary>
public sealed class tGuideLogicSc : ScTable<tGuideLogic>;
