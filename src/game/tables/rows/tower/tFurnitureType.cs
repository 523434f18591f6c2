namespace Wexo.Game.Tables;

/// <summary>A kind of furniture.</summary>
public sealed class tFurnitureType : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public int name;

    /// <summary>Name of its model.</summary>
    public string object_name = "";

    /// <summary>Not read.</summary>
    public string object_icon = "";

    /// <summary>Not read.</summary>
    public int type;

    /// <summary>Not read.</summary>
    public int fixedmood_facility;

    /// <summary>An empty slot.</summary>
    [SpriteName] public string object_lock = "";
}
