namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tCompany"/>.</summary>
public sealed class tCompanySc : ScTable<tCompany>;
