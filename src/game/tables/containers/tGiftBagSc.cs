namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tGiftBag"/>.</summary>
public sealed class tGiftBagSc : ScTable<tGiftBag>;
