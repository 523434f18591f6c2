namespace Wexo.Game.Tables;

/// <summary>A confidence that an employee shares.</summary>
public sealed class tTreeholeCondition : TableItem
{
    /// <summary>Who tells it.</summary>
    [RowOf<tEmployee>] public int characterPrefab;

    /// <summary>Title.</summary>
    [TextId] public int title;

    /// <summary>Opening line.</summary>
    [TextId] public int message;

    /// <summary>The dialogue tree.</summary>
    [AssetName("UI/Dialogs/TreeHole/{0}.asset")] public string dtAsset = "";

    /// <summary>Portrait.</summary>
    [SpriteName] public string characterIcon = "";
}
