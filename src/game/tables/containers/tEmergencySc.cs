namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tEmergency"/>.</summary>
public sealed class tEmergencySc : ScTable<tEmergency>;
