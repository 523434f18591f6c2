namespace Wexo.Game;

/// <summary>The growth-fund view closed.</summary>
public sealed class FundCloseEvent : Event;
