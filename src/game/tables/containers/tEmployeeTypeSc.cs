namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tEmployeeType"/>.</summary>
public sealed class tEmployeeTypeSc : ScTable<tEmployeeType>;
