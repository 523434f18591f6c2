namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tSpecialMission"/>.</summary>
public sealed class tSpecialMissionSc : ScTable<tSpecialMission>;
