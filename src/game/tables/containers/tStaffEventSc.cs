namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tStaffEvent"/>.</summary>
public sealed class tStaffEventSc : ScTable<tStaffEvent>;
