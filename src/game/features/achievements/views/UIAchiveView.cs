namespace Wexo.Game;

/// <summary>The achievements, a tab at a time, over a drifting pattern.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_ACHIVE_VIEW, Atlases = ["Achive", "RoomInfo"])]
public sealed class UIAchiveView : View
{
    public TextureImage Bg => field ??= At<TextureImage>("Bg2");
    public EventAdaptor CloseBtn => field ??= Button("CloseBtn");
    public ScrollRectEx Tab => field ??= At<ScrollRectEx>("Content/Tab");
    public ScrollRectEx List => field ??= At<ScrollRectEx>("Content/List");
}
