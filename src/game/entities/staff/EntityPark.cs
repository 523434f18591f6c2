namespace Wexo.Game;

/// <summary>Staff of the park.</summary>
public sealed class EntityPark : EntityPE;
