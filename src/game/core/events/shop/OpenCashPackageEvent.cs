namespace Wexo.Game;

/// <summary>Open the cash package offer (<c>isByMap</c> when opened from the city map, <c>lvl</c>).</summary>
public sealed class OpenCashPackageEvent : Event
{
    public bool isByMap;
    public int lvl;
}
