namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tManagerType"/>.</summary>
public sealed class tManagerTypeSc : ScTable<tManagerType>;
