using System.Globalization;

namespace Wexo.Engine;

/// <summary>Facts about the machine. Tests and the driver may set them.</summary>
public static class Device
{
    private const int AssumedMegahertz = 2400;

    /// <summary>
    /// The user's locale in the form "zh-TW" or "en"; empty when the system names none. Unless it is set, it is read from the environment
    /// everywhere but on Windows, which has no such variables.
    /// </summary>
    public static string Locale
    {
        get => field ??= OperatingSystem.IsWindows() ? "" : LocaleFromEnvironment(Environment.GetEnvironmentVariable);
        set => field = ParseLocale(value);
    }

    public static DeviceLanguage Language => LanguageOf(Locale);

    public static int ProcessorCount { get; set; } = Environment.ProcessorCount;

    public static int ProcessorMegahertz { get; set; } = ReadMegahertz();

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The C and POSIX locales are English by definition.</summary>
    internal static string ParseLocale(string? text)
    {
        string name = (text ?? "").Split('.', '@', ':')[0].Replace('_', '-');
        return name is "C" or "POSIX" ? "en" : name;
    }

    /// <summary>
    /// The language of messages as the C library and every translated program find it: the first of LC_ALL, LC_MESSAGES and LANG that is
    /// set, the C locale when none is; outside the C locale LANGUAGE may list languages in order of preference, and the first of them
    /// that the game tells apart wins.
    /// </summary>
    internal static string LocaleFromEnvironment(Func<string, string?> variable)
    {
        string? messages = ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(variable).FirstOrDefault(text => text?.Length > 0);
        if ((messages ?? "C").Split('.', '@')[0] is "C" or "POSIX") return ParseLocale("C");

        string[] preferred = [.. (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries).Select(ParseLocale)];
        string? told = preferred.FirstOrDefault(name => LanguageOf(name) is not DeviceLanguage.Other) ?? preferred.FirstOrDefault();
        return told ?? ParseLocale(messages);
    }

    internal static DeviceLanguage LanguageOf(string locale) => locale.ToLowerInvariant().Split('-') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.TraditionalChinese,
        ["zh", ..] => DeviceLanguage.SimplifiedChinese,
        ["en", ..] => DeviceLanguage.English,
        [""] => DeviceLanguage.Unknown,
        _ => DeviceLanguage.Other,
    };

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
