namespace Wexo.Game;

/// <summary>The mall's visitors leave.</summary>
public sealed class MallNpcOutEvent : Event;
