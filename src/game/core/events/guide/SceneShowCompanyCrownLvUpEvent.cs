namespace Wexo.Game;

/// <summary>The crown bubble of a company is shown in the scene (<c>roomId</c>, <c>roomName</c>, the bubble's <c>clickItem</c>).</summary>
public sealed class SceneShowCompanyCrownLvUpEvent : Event
{
    public uint roomId;
    public string roomName = "";
    public Node? clickItem;
}
