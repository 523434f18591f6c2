namespace Wexo.Game;

/// <summary>Staff of the canteen.</summary>
public sealed class EntityCanteen : EntityPE;
