namespace Wexo.Game;

/// <summary>The new-room panel found too little power to build.</summary>
public sealed class NotEnoughPowerEvent : Event;
