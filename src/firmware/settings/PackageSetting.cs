namespace Wexo.Base;

/// <summary>What sets one shipped package apart: its channel, its version and its servers.</summary>
public sealed class PackageSetting
{
    private static PackageSetting? instance;

    public ABTestChannel ABTestChannel = ABTestChannel.Random;

    /// <summary>The version server.</summary>
    public ServerInfo PhpServer = new();
    public ServerInfo AnalysServer = new();

    /// <summary>The version server's base address; {0} stands for its address and port.</summary>
    public string VersionServerAddress = "http://{0}/";

    /// <summary>The analytics event that reports the start-up page.</summary>
    public string StartUpPageEvent = "start_page";

    /// <summary>Check the version and download patches at start.</summary>
    public bool DoPatcher;
    public bool Is64Bits;

    /// <summary>The game code is interpreted, so warming it up is skipped.</summary>
    public bool RunWithInterpreter;
    public bool DoSplash;
    public string CurrentVersionName = "";

    /// <summary>Part of the name of the expansion file.</summary>
    public uint PkgVersionCode;
    public uint BaseVersionID;
    public uint PlatformID;

    /// <summary>The number in the file name of the version request.</summary>
    public uint VersionRepositoryID;

    /// <summary>From this patch size on, the player is asked before the download.</summary>
    public uint PatcherSizeThreshold;
    public string PhpSignKey = "";
    public bool OpenIdentityVerify;
    public Channel Channel;
    public ShopChannel ShopChannel;

    /// <summary>The base address of the content server of the mini-game platforms.</summary>
    public string BytegameCDN = "";

    public static PackageSetting Instance => instance ??= Assets.Load<PackageSetting>("Setting/PackageSetting");
}
