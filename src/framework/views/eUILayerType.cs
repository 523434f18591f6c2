namespace Wexo.Framework;

/// <summary>The UI layers, from back to front.</summary>
public enum eUILayerType
{
    Scene,
    Default,
    FullScreen,
    Tip,
    Announcement,
    Loading,
    Guide,
    ScreenCAP,
    GM,
}
