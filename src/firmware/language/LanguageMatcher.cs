namespace Wexo.FirmWare;

/// <summary>Chooses the language, once for the run: the stored choice, or on the first run the device's.</summary>
public static class LanguageMatcher
{
    public const string English = "en";
    public const string SimplifiedChinese = "cn";
    public const string TraditionalChinese = "tc";

    private const string _languageDBKey = "UseLanguage";

    private static readonly Dictionary<DeviceLanguage, string> LANGUAGE_AERA_FULL_NAME = new()
    {
        [DeviceLanguage.SimplifiedChinese] = SimplifiedChinese,
        [DeviceLanguage.TraditionalChinese] = TraditionalChinese,
        [DeviceLanguage.Unknown] = TraditionalChinese,
    };

    private static string? _selectLan;

    /// <summary>The codes, in the order of the settings panel's list.</summary>
    public static IReadOnlyList<string> Codes { get; } = [English, SimplifiedChinese, TraditionalChinese];

    public static string SelectLan => _selectLan ??= Choose();

    /// <summary>The language in use, unless another has been stored since the start.</summary>
    public static string NextLan => Prefs.GetString(_languageDBKey) is var stored && Codes.Contains(stored) ? stored : SelectLan;

    /// <summary>The language that a first start would choose on this device.</summary>
    public static string DeviceLan => NativeMgr.Current.SupportAutoLanguage
        ? LANGUAGE_AERA_FULL_NAME.GetValueOrDefault(Device.Language, English)
        : SimplifiedChinese;

    /// <summary>Keeps a choice for the next start.</summary>
    public static void Store(string code) => Prefs.SetString(_languageDBKey, code);

    private static string Choose()
    {
        string stored = Prefs.GetString(_languageDBKey);
        if (Codes.Contains(stored)) return stored;

        string detected = DeviceLan;
        Store(detected);
        return detected;
    }
}
