namespace Wexo.Game.Tables;

/// <summary>A gift for activity points.</summary>
public sealed class tActivityAward : TableItem
{
    /// <summary>1 daily, 2 weekly.</summary>
    public int type;

    /// <summary>The gift box.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Points needed.</summary>
    public int require;

    /// <summary>The first entry is the gift.</summary>
    [RowOf<tDropGroup>] public int[] reward = [];
}
