/*
 * InitPhoneBenchLevel rates the device by clock speed, cores and memory and sets the frame rate to
 * match; SetPhoneBenchLevel changes the level alone.
 */
namespace Wexo.FirmWare;

/// <summary>Rates the device and picks the frame rate that suits it.</summary>
public static class PlatformExtension
{
    /// <summary>How capable a device is.</summary>
    public enum PhoneBenchLevel
    {
        High,
        Medium,
        Low,
    }

    public static PhoneBenchLevel BenchLevel { get; set; }

    public static void SetPhoneBenchLevel(PhoneBenchLevel level) => BenchLevel = level;

    public static void InitPhoneBenchLevel()
    {
        // The first matching arm wins, and Low needs both limits: 1400 MHz with 2000 MB is Medium.
        BenchLevel = (Megahertz: Device.ProcessorMegahertz, Cores: Device.ProcessorCount, Megabytes: Device.MemoryMegabytes) switch
        {
            { Megahertz: <= 1500, Megabytes: <= 1500 } => PhoneBenchLevel.Low,
            { Cores: < 4 } or { Megahertz: < 1800 } or { Megabytes: < 3000 } => PhoneBenchLevel.Medium,
            _ => PhoneBenchLevel.High,
        };
        Clock.TargetFrameRate = BenchLevel == PhoneBenchLevel.High ? 60 : 30;
    }
}
