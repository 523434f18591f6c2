namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tLink"/>.</summary>
public sealed class tLinkSc : ScTable<tLink>;
