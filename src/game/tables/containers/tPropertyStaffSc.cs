namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tPropertyStaff"/>.</summary>
public sealed class tPropertyStaffSc : ScTable<tPropertyStaff>;
