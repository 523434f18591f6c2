namespace Wexo.Game;

/// <summary>The return to the main screen after a car purchase finished.</summary>
public sealed class FinishBuyCarEvent : Event;
