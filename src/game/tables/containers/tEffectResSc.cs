namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tEffectRes"/>.</summary>
public sealed class tEffectResSc : ScTable<tEffectRes>;
