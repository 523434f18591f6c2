/*
 * Each part is looked up by its path on first use and then kept, so later reads do not search
 * again.
 */
namespace Wexo.Game;

/// <summary>The test lobby's screen: one button with a red point.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_LOBBY_VIEW, Layer = eUILayerType.Default, Cache = eCachePriority.Lobby, Atlases = ["Atlas_test"])]
public sealed class UITestLobbyView : View
{
    public UIRect Bottom => field ??= At("Bottom").Rect;
    public EventAdaptor testButton => field ??= Button("Center/TestButton");
    /// <summary>
    /// The picture is on the same node as testButton.
    /// </summary>
    public Image testImage => field ??= Picture("Center/TestButton");
    public Image testRedPoint => field ??= Picture("Center/TestButton/RedPoint");

    protected override void OnInited()
    {
        base.OnInited();
        UIHelper.AddScaleAnimationToUIEventAdaptor(testButton);
    }

    /// <summary>
    /// Nothing is animated on opening, so the show is reported finished at once.
    /// </summary>
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
