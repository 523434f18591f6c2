namespace Wexo.FirmWare;

/// <summary>Calls the SDK's general utility class by method name. A failure is logged, never raised.</summary>
public static class EngineToAndroid
{
    private static IPlatformClass? _sdkUtil;

    public static void EngineCallJava(string methodName, object?[]? args)
    {
        try
        {
            _sdkUtil ??= PlatformClasses.Find(SdkSetting.Instance.SdkUtilClassName);
            _sdkUtil.Call(methodName, args ?? []);
        }
        catch (Exception error)
        {
            ULogger.Log(ULogger.Kernel, $"{nameof(EngineCallJava)}: {error.Message}");
        }
    }
}
