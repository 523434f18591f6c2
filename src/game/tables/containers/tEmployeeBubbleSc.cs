namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tEmployeeBubble"/>.</summary>
public sealed class tEmployeeBubbleSc : ScTable<tEmployeeBubble>;
