namespace Wexo.Game.Tables;

/// <summary>A way to get something.</summary>
[Referenced]
public sealed class tWay : TableItem
{
    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Description.</summary>
    [TextId] public uint describe;
}
