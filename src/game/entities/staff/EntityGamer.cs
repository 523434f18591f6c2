namespace Wexo.Game;

/// <summary>Staff of the game room.</summary>
public sealed class EntityGamer : EntityPE;
