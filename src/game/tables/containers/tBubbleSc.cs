namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tBubble"/>.</summary>
public sealed class tBubbleSc : ScTable<tBubble>;
