namespace Wexo.Base;

/// <summary>The keys and class names with which the game reaches the platform SDK. The keys are never logged.</summary>
public sealed class SdkSetting
{
    public string SdkAppKey = "";

    /// <summary>The save cipher's key: 32 letters and digits.</summary>
    public string DefaultDataKey = "";

    public string BridgeUtilClassName = "";
    public string SdkUtilClassName = "";
    public string EnginePlayerActivityClassName = "";

    /// <summary>The start value of the cloud switch that shows the mini-games.</summary>
    public bool Minigames;

    public static SdkSetting Instance => field ??= Assets.Load<SdkSetting>("Setting/SdkSetting");
}
