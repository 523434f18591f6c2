namespace Wexo.Game;

/// <summary>The choice of login above the loading screen, and the notice that a login failed.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_LOGIN_VIEW, Layer = eUILayerType.Default, Cache = eCachePriority.LOGIN)]
public sealed class UILoginView : View
{
    public Node SelectRoot => field ??= At("Content");
    public Node LoginFail => field ??= At("Retry");
    public EventAdaptor RetryBtn => field ??= Button("Retry/btn");

    public Dictionary<LoginPlatform, EventAdaptor> Platforms =>
        field ??= Enum.GetValues<LoginPlatform>().ToDictionary(platform => platform, platform => Button($"Content/{platform}"));
}
