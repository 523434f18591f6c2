namespace Wexo.Game;

/// <summary>The time left on a room's building site, and its price in diamonds.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FAST_BUILD_VIEW)]
public sealed class UIFastBuildView : FastBuildPanel;
