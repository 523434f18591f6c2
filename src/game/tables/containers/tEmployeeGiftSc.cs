namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tEmployeeGift"/>.</summary>
public sealed class tEmployeeGiftSc : ScTable<tEmployeeGift>;
