using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Wexo.Base;

/// <summary>Network time-outs, and how many downloads run at once.</summary>
public sealed class ConnectionSetting
{
    public const string BuiltinPath = "Setting/ConnectionSetting";
    public const string BundlePath = "Setting/ConnectionSetting_bson.bytes";

    // For a connection to a game server, which this game does not make.
    public uint commandMiniRoundTripTime;
    public uint commandMaxRoundTripTime;
    public uint commandMaxInitRoundTripTime;
    public float commandRoundTripTimeInc;
    public uint cpuSaveThreshold;
    public uint commandSendOnCpuSaveMode;
    public int PeerRunTimeOut = 30000;
    public int PeerPingInterval = 1000;
    public int DISCONNECT_DATA = 123456;
    public int CANTCONNECT_DATA = 654321;
    public int PeerConnectTimeOut = 5000;
    public float ReconnectInterval = 5;
    public uint ReconnectCountToMessageBox = 10;
    public uint ReturnLoginToMessageBox = 15;

    /// <summary>Seconds without progress after which an attempt at a download is given up.</summary>
    public float HttpDownloadTimeout = 10;

    /// <summary>Downloads at once while playing.</summary>
    public int onlineMaxParlDown = 5;

    /// <summary>KiB in flight above which no further download starts while playing.</summary>
    public int onlineParlDownThreshold = 4096;

    /// <summary>Downloads at once while patching; 0 is all of them.</summary>
    public int patcherParl = 5;

    // A damaged bundle must not take away the downloads that could mend it, so the built-in values stand in.
    public static ConnectionSetting Instance => field ??= FromBundle() ?? Assets.Load<ConnectionSetting>(BuiltinPath);

    private static ConnectionSetting? FromBundle()
    {
        if (LoadingSetting.Instance.GetLoadSetting != AssetFrom.Bundle) return null;
        if (LoaderMgr.LoadSync<byte[]>(BundlePath, AssetFrom.Bundle) is not { } bytes) return null;

        using var reader = new BsonDataReader(new MemoryStream(bytes));
        return JsonSerializer.Create().Deserialize<ConnectionSetting>(reader);
    }
}
