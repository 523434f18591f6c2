namespace Wexo.Game;

/// <summary>Hands out ids for scene items; they are not saved, so they start again in every run.</summary>
public static class SceneItemID
{
    public const uint ItemIdOffect = 1_000_000;

    private static uint _curId = ItemIdOffect;

    /// <summary>The kinds of scene item that the ids are meant for.</summary>
    public enum SceneItemType { region, room, fur, pet, dragItem }

    public static uint NewItemId => ++_curId;
}
