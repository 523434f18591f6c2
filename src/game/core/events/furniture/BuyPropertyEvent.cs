namespace Wexo.Game;

/// <summary>Property furniture was bought in a room (<c>roomName</c>, <c>furIndex</c>, <c>furCategory</c>).</summary>
public sealed class BuyPropertyEvent : Event
{
    public string roomName = "";
    public uint furIndex;
    public uint furCategory;
}
