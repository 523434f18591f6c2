namespace Wexo.Game.Tables;

/// <summary>One level of ball in the merge game.</summary>
public sealed class tBall : TableItem
{
    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Radius plus 1.</summary>
    public float ballSize;

    /// <summary>Progress for merging into it.</summary>
    public int mixtureXp;

    /// <summary>Progress when the bottle is counted off.</summary>
    public int clearXp;

    /// <summary>Weight in the draw of the special pair.</summary>
    public int spgroupRate;

    private const int _idOffset = 301100;

    public static uint LvToID(int lv) => (uint)(lv + _idOffset);

    public static int IDToLv(uint id) => (int)id - _idOffset;
}
