namespace Wexo.Game;

/// <summary>Staff of the coffee shop.</summary>
public sealed class EntityCoffee : EntityPE;
