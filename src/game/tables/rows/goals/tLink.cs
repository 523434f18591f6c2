namespace Wexo.Game.Tables;

/// <summary>A place that jumps lead to.</summary>
[Referenced]
public sealed class tLink : TableItem
{
    /// <summary>Task that unlocks it; 0 for none.</summary>
    [RowOf<tTask>] public int lv;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>In the list of what a star unlocks.</summary>
    [SpriteName] public string icon = "";
}
