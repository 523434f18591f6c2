namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tPetSnacks"/>.</summary>
public sealed class tPetSnacksSc : ScTable<tPetSnacks>;
