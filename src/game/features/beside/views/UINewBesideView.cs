namespace Wexo.Game;

/// <summary>An unbuilt shop: what it is and what it costs, or the star level that it waits for.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_NEWBESIDE_VIEW, Atlases = ["RoomInfo"])]
public sealed class UINewBesideView : BuildPanel
{
    public Image ImgCost => field ??= Picture("Content/BtnBuild/ImgCost");

    public uint Id { get; set; }

    /// <summary>The item that it is paid in.</summary>
    public uint CostId { get; set; }
}
