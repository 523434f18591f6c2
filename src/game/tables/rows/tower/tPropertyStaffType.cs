namespace Wexo.Game.Tables;

/// <summary>A kind of seated room staff.</summary>
public sealed class tPropertyStaffType : TableItem
{
    /// <summary>Name of the kind.</summary>
    public string object_name = "";

    /// <summary>An empty seat.</summary>
    [SpriteName] public string object_lock = "";
}
