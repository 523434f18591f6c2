namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tShopevent"/>.</summary>
public sealed class tShopeventSc : ScTable<tShopevent>;
