namespace Wexo.Game.Tables;

/// <summary>A visual effect.</summary>
[Referenced]
public sealed class tEffectRes : TableItem
{
    /// <summary>Asset path.</summary>
    [AssetName("{0}")] public string path = "";

    /// <summary>Not read.</summary>
    public int type;
}
