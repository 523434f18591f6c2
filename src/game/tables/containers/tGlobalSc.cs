namespace Wexo.Game;

/// <summary>The stored rows of <see cref="tGlobal"/>.</summary>
public sealed class tGlobalSc : ScTable<tGlobal>;
