namespace Wexo.Game;

/// <summary>Open the property information view at level <c>displayLvl</c>.</summary>
public sealed class PropertyInfoViewEvent : Event
{
    public uint displayLvl;
}
