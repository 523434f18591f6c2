namespace Wexo.Game.Tables;

/// <summary>A sound or a piece of music.</summary>
[Referenced]
public sealed class tAudioRes : TableItem
{
    /// <summary>Asset path.</summary>
    [AssetName("{0}")] public string path = "";

    /// <summary>Marks a loop; the caller decides how often it plays.</summary>
    public bool repet;
}
