namespace Wexo.Game;

/// <summary>Discard the furniture preview of the pre-buy.</summary>
public sealed class RecyclePreBuyEvent : Event;
