namespace Wexo.Game.Tables;

/// <summary>A box that holds one of several bundles.</summary>
[Referenced]
public sealed class tBox : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>One of these is drawn.</summary>
    [RowOf<tDropGroup>] public uint[] awards = [];
}
