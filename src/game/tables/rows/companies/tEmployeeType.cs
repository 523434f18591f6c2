namespace Wexo.Game.Tables;

/// <summary>A trade of employees.</summary>
public sealed class tEmployeeType : TableItem
{
    /// <summary>The trade, 1 to 5.</summary>
    public int type;

    /// <summary>Name.</summary>
    [TextId] public int name;

    /// <summary>Tag colour, without "#".</summary>
    public string color = "";

    /// <summary>Emblem.</summary>
    [SpriteName] public string icon_type = "";

    /// <summary>Tag.</summary>
    [SpriteName] public string tag_type = "";
}
