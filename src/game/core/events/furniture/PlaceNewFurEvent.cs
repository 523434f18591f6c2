namespace Wexo.Game;

/// <summary>New furniture <c>furId</c> was placed in room <c>roomName</c> (object hash <c>hashCode</c>).</summary>
public sealed class PlaceNewFurEvent : Event
{
    public string roomName = "";
    public int hashCode;
    public uint furId;
}
