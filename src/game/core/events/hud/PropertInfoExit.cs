namespace Wexo.Game;

/// <summary>Close the property information view (before a jump).</summary>
public sealed class PropertInfoExit : Event;
