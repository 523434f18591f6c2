/*
 * Pins the values held by the settings singletons and the mapping from device figures to a bench
 * level and frame rate. The second test writes the figures to Device first, because
 * InitPhoneBenchLevel turns them into the two results compared afterwards.
 */
using static Wexo.FirmWare.PlatformExtension;

namespace Wexo.Tests;

public class SettingTests
{
    [GameFact]
    public void The_shipped_settings_start_without_a_network_and_let_loads_through_at_30_frames_a_second()
    {
        Assert.False(PackageSetting.Instance.DoPatcher);
        Assert.Equal(ABTestChannel.Release, PackageSetting.Instance.ABTestChannel);
        Assert.True(SystemSetting.Instance.UseGuide);
        // One frame at 30 frames a second lasts about 0.033 seconds, so the timeout has to be
        // longer than that.
        Assert.True(DebugSetting.Instance.frameTimeout > 1f / 30);
        Assert.True(LoadingSetting.Instance.IsAllResources());
        LoadingSetting.Instance._loadMinigame = AssetFrom.Bundle;
        Assert.False(LoadingSetting.Instance.IsAllResources());
    }

    /// <summary>
    /// The first two rows differ by a single megahertz, which alone lifts the level from Low to
    /// Medium.
    /// </summary>
    [GameTheory]
    [InlineData(8, 1500, 1500, PhoneBenchLevel.Low, 30)]
    [InlineData(8, 1501, 1500, PhoneBenchLevel.Medium, 30)]
    [InlineData(3, 3000, 8000, PhoneBenchLevel.Medium, 30)]
    [InlineData(4, 1800, 3000, PhoneBenchLevel.High, 60)]
    public void The_device_decides_the_frame_rate(int cores, int megahertz, int megabytes, PhoneBenchLevel level, int frameRate)
    {
        (Device.ProcessorCount, Device.ProcessorMegahertz, Device.MemoryMegabytes) = (cores, megahertz, megabytes);
        InitPhoneBenchLevel();
        Assert.Equal((level, frameRate), (BenchLevel, Clock.TargetFrameRate));
    }
}
