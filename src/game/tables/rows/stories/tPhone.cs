namespace Wexo.Game.Tables;

/// <summary>A chat on the phone.</summary>
[Referenced]
public sealed class tPhone : TableItem
{
    /// <summary>The other party's name, which is also their key.</summary>
    [TextId] public int name;

    /// <summary>Their portrait.</summary>
    [SpriteName] public string head = "";

    /// <summary>Preview line; {0} is the chat's subject.</summary>
    [TextId] public int message;

    /// <summary>The dialogue tree.</summary>
    [AssetName("UI/Dialogs/Phone/{0}.asset")] public string dtAsset = "";
}
