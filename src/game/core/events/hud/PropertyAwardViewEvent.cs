namespace Wexo.Game;

/// <summary>
/// Open the property award view for drop group <c>groupId</c> (<c>groupNum</c> of it) and box <c>boxId</c> (<c>boxNum</c> of it).
/// </summary>
public sealed class PropertyAwardViewEvent : Event
{
    public uint groupId;
    public uint groupNum;
    public uint boxId;
    public uint boxNum;
}
