namespace Wexo.Game;

/// <summary>The level-up bubble of a company is shown in the scene (<c>roomId</c>, <c>roomName</c>, <c>clickItem</c>).</summary>
public sealed class SceneShowCompanyLvUpEvent : Event
{
    public uint roomId;
    public string roomName = "";
    public Node? clickItem;
}
