namespace Wexo.Tests;

/// <summary>The steps of start-up that a test of saves or models needs, without scenes or views.</summary>
public static class TestPlayer
{
    /// <summary>Logs in to the SDK stand-in and readies the save cipher.</summary>
    public static LocalSdk LogIn()
    {
        var sdk = LocalSdk.Install();
        var platform = NativeMgr.Current;
        platform.Init(() => EngineExtensions.SetPauseGame(true), () => EngineExtensions.SetPauseGame(false), null);
        platform.Login(LoginPlatform.Visitor, null);
        Sandbox.Step();
        DataEncryExtension.Init(platform.cloubParams.dataKey, platform._openId);
        return sdk;
    }

    /// <summary>Logs in and creates the main player from the local save, without models.</summary>
    public static GamePlayer Create()
    {
        LogIn();
        Assert.True(GamePlayer.CreatMainPlayer(new SDKStartUpModel()));
        return GamePlayer.MainPlayer;
    }
}
