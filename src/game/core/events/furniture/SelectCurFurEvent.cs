namespace Wexo.Game;

/// <summary>
/// Preview furniture in a room (<c>roomName</c>, <c>category</c>, <c>index</c>, the furniture's object template name
/// <c>furprefabName</c>).
/// </summary>
public sealed class SelectCurFurEvent : Event
{
    public string roomName = "";
    public int category;
    public int index;
    public string furprefabName = "";
}
