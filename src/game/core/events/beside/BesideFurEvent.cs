namespace Wexo.Game;

/// <summary>Furniture was placed in a beside building (<c>besideId</c>, the placed object's hash, <c>furId</c>).</summary>
public sealed class BesideFurEvent : Event
{
    public uint besideId;
    public int hashCode;
    public uint furId;
}
