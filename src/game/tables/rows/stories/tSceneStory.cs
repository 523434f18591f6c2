namespace Wexo.Game.Tables;

/// <summary>A talk that plays once.</summary>
public sealed class tSceneStory : TableItem
{
    /// <summary>The other speaker.</summary>
    [RowOf<tRole>] public int leftChar;

    /// <summary>The player's side.</summary>
    [RowOf<tRole>] public int rightChar;

    /// <summary>Its steps.</summary>
    [RowOf<tTalk>] public uint[] talk = [];

    /// <summary>[kind, value]: 1 stars, 2 beside building, 3 task.</summary>
    public uint[] unlock = [];
}
