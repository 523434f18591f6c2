namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tPropertyStaffType"/>.</summary>
public sealed class tPropertyStaffTypeSc : ScTable<tPropertyStaffType>;
