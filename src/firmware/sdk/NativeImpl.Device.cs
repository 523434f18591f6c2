/*
 * Answers device queries with fixed sample values, so callers get a usable result on a platform
 * without an SDK. Each getter hands its value to Sample, which logs a warning through WarnMissing
 * and returns the value; a platform class overrides the getters that it can really answer.
 * GetScreenSize differs in that it reads the live Display.
 */
namespace Wexo.FirmWare;

public partial class NativeImpl
{
    private const string SampleDeviceId = "888888888888888";

    public virtual string GetBrand() => Sample("SampleBrand", "获取设备品牌");

    public virtual string GetDeviceName() => Sample("SampleMode", "获取设备名");

    public virtual string GetIsp() => Sample("SampleIsp", "获取网络运营商名");

    public virtual string GetIMEI() => Sample(SampleDeviceId, "获取国际移动设备唯一识别码");

    public virtual string GetIMSI() => Sample(SampleDeviceId, "获取国际移动用户唯一识别码");

    public virtual string GetNetworkType() => Sample("LAN", "获取网络类型");

    /// <summary>
    /// The type argument is needed: from the literal 100 the compiler would infer int, which does
    /// not convert to uint by itself.
    /// </summary>
    public virtual uint GetRSSI() => Sample<uint>(100, "获取当前数据网络的信号强度");

    public virtual uint GetBatteryLevel() => Sample<uint>(100, "获取电池电量");

    public virtual string GetOperatingSystem() => Sample("SampleOS", "获取操作系统");

    public virtual uint GetOSVersion() => Sample<uint>(1, "获取操作系统版本号");

    /// <summary>The package version code that the version check compares.</summary>
    public virtual uint GetAppVersion() => Sample<uint>(1, "获取应用程序自身版本号");

    public virtual string GetAppVersionName() => Sample("SampleAppName", "获取应用程序自身版本名称");

    public virtual string GetCpuType() => Sample("SampleCpu", "获取CPU型号");

    public virtual string GetMAC() => Sample("00:00:00:00:00:00", "获取Mac地址");

    /// <summary>
    /// Width comes first, then height.
    /// </summary>
    public virtual uint[] GetScreenSize() => Sample<uint[]>([(uint)Display.Width, (uint)Display.Height], "获取屏幕分辨率大小");

    public virtual ulong GetTotalMemory() => Sample<ulong>(8192, "获取当前设备总内存大小");

    public virtual ulong GetGameProcessTotalMemory() => Sample<ulong>(2048, "获取当前进程占用总内存大小");

    public virtual ulong GetAvailMemory() => Sample<ulong>(2048, "获取当前可用内存大小");

    /// <summary>
    /// False tells the caller that no restart was started.
    /// </summary>
    public virtual bool RestartGame() => Sample(false, "重启游戏");

    public virtual uint GetScreenBrightness() => Sample<uint>(1, "获取屏幕亮度");

    public virtual bool SetScreenBrightness(int value) => Sample(false, "设置屏幕亮度");

    public virtual bool OpenUrl(string url) => Sample(false, "打开URL");

    /// <summary>
    /// Warns on every call, not just the first, so a polled getter fills the log. The warning names
    /// the runtime class, which shows the implementation that lacks the override.
    /// </summary>
    private T Sample<T>(T answer, string service)
    {
        WarnMissing(service);
        return answer;
    }
}
