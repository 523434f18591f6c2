namespace Wexo.Game;

/// <summary>A scene item was tapped.</summary>
public sealed class ClickSceneItemEvent : Event
{
    public uint itemId;
    public uint itemClilckCount;
    public int itemNum;
}
