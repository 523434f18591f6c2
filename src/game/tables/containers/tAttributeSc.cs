namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tAttribute"/>.</summary>
public sealed class tAttributeSc : ScTable<tAttribute>;
