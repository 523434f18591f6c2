namespace Wexo.Game.Tables;

/// <summary>An answer in a confidence.</summary>
[Referenced]
public sealed class tTreeholeEvent : TableItem
{
    /// <summary>1 shows a number.</summary>
    public int eventType;

    /// <summary>Beside the answer.</summary>
    [SpriteName] public string eventIcon = "";

    /// <summary>The second entry is the number shown.</summary>
    public int[] object1 = [];

    /// <summary>Not read.</summary>
    public string object2 = "";

    /// <summary>The ending that it leads to.</summary>
    [RowOf<tTreeholeEnding>] public int object3;
}
