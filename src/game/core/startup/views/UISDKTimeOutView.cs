namespace Wexo.Game;

/// <summary>Tells a minor that play time is over. The SDK has its own screen for this, so start-up does not open it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_AGETIMEOUT_VIEW, Layer = eUILayerType.GM, Cache = eCachePriority.NORMAL)]
public sealed class UISDKTimeOutView : View
{
    public EventAdaptor BtnQuit => field ??= Button("Timeout/BtnQuit");

    /// <summary>This view does not announce its creation.</summary>
    protected override void OnInited() { }
}
