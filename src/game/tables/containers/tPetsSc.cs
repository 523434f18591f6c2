namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tPets"/>.</summary>
public sealed class tPetsSc : ScTable<tPets>;
