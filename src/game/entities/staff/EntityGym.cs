namespace Wexo.Game;

/// <summary>Staff of the gym.</summary>
public sealed class EntityGym : EntityPE;
