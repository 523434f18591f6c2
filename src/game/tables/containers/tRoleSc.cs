namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tRole"/>.</summary>
public sealed class tRoleSc : ScTable<tRole>;
