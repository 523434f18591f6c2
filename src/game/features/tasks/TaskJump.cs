namespace Wexo.Game;

/// <summary>A pending jump to a slot of a room's staff or furniture.</summary>
public sealed record TaskJump(int roomid, int furindex, uint furLvl);
