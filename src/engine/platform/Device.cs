using System.Globalization;

namespace Wexo.Engine;

/// <summary>Facts about the machine. Tests and the driver may set them.</summary>
public static class Device
{
    private const int AssumedMegahertz = 2400;

    /// <summary>The user's locale in the form "zh-TW" or "en"; empty when the system names none.</summary>
    public static string Locale
    {
        get => field ??= ParseLocale(LocaleFromEnvironment());
        set => field = ParseLocale(value);
    }

    public static DeviceLanguage Language => LanguageOf(Locale);

    public static int ProcessorCount { get; set; } = Environment.ProcessorCount;

    public static int ProcessorMegahertz { get; set; } = ReadMegahertz();

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    internal static string ParseLocale(string? text)
    {
        string name = (text ?? "").Split('.', '@', ':')[0].Replace('_', '-');
        return name is "C" or "POSIX" ? "" : name;
    }

    internal static DeviceLanguage LanguageOf(string locale) => locale.ToLowerInvariant().Split('-') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.TraditionalChinese,
        ["zh", ..] => DeviceLanguage.SimplifiedChinese,
        ["en", ..] => DeviceLanguage.English,
        [""] => DeviceLanguage.Unknown,
        _ => DeviceLanguage.Other,
    };

    private static string? LocaleFromEnvironment() =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable).FirstOrDefault(text => text?.Length > 0);

    private static int ReadMegahertz()
    {
        try
        {
            string kilohertz = File.ReadAllText("/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq");
            return int.TryParse(kilohertz, CultureInfo.InvariantCulture, out int value) && value > 0 ? value / 1000 : AssumedMegahertz;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return AssumedMegahertz;
        }
    }
}
