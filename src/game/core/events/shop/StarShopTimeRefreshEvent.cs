namespace Wexo.Game;

/// <summary>The star shop's refresh time passed.</summary>
public sealed class StarShopTimeRefreshEvent : Event;
