namespace Wexo.Game;

/// <summary>Preview furniture in a beside building (<c>besideId</c>, <c>category</c>, <c>lvl</c>, <c>index</c>).</summary>
public sealed class SelectBesideFurEvent : Event
{
    public uint besideId;
    public uint category;
    public uint lvl;
    public uint index;
}
