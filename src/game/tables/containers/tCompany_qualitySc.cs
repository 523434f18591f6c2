namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tCompany_quality"/>.</summary>
public sealed class tCompany_qualitySc : ScTable<tCompany_quality>;
