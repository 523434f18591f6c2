namespace Wexo.Game;

/// <summary>Holds the bubbles that follow something in the scene without hanging on it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_STAFFBUBBLE_VIEW, Layer = eUILayerType.Scene, Atlases = ["Shop"])]
public sealed class UIStaffBubbleView : View
{
    public Node root => field ??= At("Content");
}
