namespace Wexo.Game;

/// <summary>Check the shop's unfinished orders.</summary>
public sealed class ShopCheckOrderEvent : Event;
