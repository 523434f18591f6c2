namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tEmployee"/>.</summary>
public sealed class tEmployeeSc : ScTable<tEmployee>;
