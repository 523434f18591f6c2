namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tGuideGroup"/>.</summary>
public sealed class tGuideGroupSc : ScTable<tGuideGroup>;
