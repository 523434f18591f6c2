/*
 * Checks how the system's locale becomes a DeviceLanguage, from a single locale name and from a
 * set of environment variables. ParseLocale reads the name and LocaleFromEnvironment chooses among
 * the variables through a lookup function; both results go to LanguageOf.
 */
namespace Wexo.Tests;

public class DeviceTests
{
    /// <summary>
    /// Underscore and hyphen both separate, and an encoding after a dot or a modifier after @ does
    /// not matter. A script decides before a region: zh-Hans-HK is Simplified, though zh_HK below
    /// is Traditional.
    /// </summary>
    [Theory]
    [InlineData(null, DeviceLanguage.Unknown)]
    [InlineData("", DeviceLanguage.Unknown)]
    [InlineData("C", DeviceLanguage.English)]
    [InlineData("en_GB.UTF-8", DeviceLanguage.English)]
    [InlineData("zh_CN.UTF-8", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-Hans-HK", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-Hant", DeviceLanguage.TraditionalChinese)]
    [InlineData("zh_TW.Big5", DeviceLanguage.TraditionalChinese)]
    [InlineData("de_DE@euro", DeviceLanguage.Other)]
    public void The_language_follows_the_locale_that_the_system_names(string? locale, DeviceLanguage language) =>
        Assert.Equal(language, Device.LanguageOf(Device.ParseLocale(locale)));

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG; an empty one counts as unset. LANGUAGE
    /// is a list that goes before them, except where the locale is C. In fr:zh_TW:en the
    /// unsupported fr is passed over for zh_TW, but fr alone gives Other. No variables mean
    /// English, unlike a missing name above.
    /// </summary>
    [Theory]
    [InlineData("", DeviceLanguage.English)]
    [InlineData("LANG=C.UTF-8", DeviceLanguage.English)]
    [InlineData("LANG=POSIX", DeviceLanguage.English)]
    [InlineData("LANG=en_US.UTF-8", DeviceLanguage.English)]
    [InlineData("LANG=zh_CN.UTF-8", DeviceLanguage.SimplifiedChinese)]
    [InlineData("LANG=zh_TW.UTF-8", DeviceLanguage.TraditionalChinese)]
    [InlineData("LANG=zh_HK.UTF-8", DeviceLanguage.TraditionalChinese)]
    [InlineData("LANG=fr_FR.UTF-8", DeviceLanguage.Other)]
    [InlineData("LANG=zh_TW.UTF-8 LC_ALL=C.UTF-8", DeviceLanguage.English)]
    [InlineData("LANG=zh_CN.UTF-8 LC_MESSAGES=zh_TW.UTF-8", DeviceLanguage.TraditionalChinese)]
    [InlineData("LANG=zh_CN.UTF-8 LC_MESSAGES=en_GB.UTF-8 LC_ALL=zh_TW.UTF-8", DeviceLanguage.TraditionalChinese)]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=", DeviceLanguage.SimplifiedChinese)]
    [InlineData("LANG=C.UTF-8 LANGUAGE=zh_TW", DeviceLanguage.English)]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=fr:zh_TW:en", DeviceLanguage.TraditionalChinese)]
    [InlineData("LANG=zh_CN.UTF-8 LANGUAGE=fr", DeviceLanguage.Other)]
    public void The_language_follows_the_environment_as_the_c_library_reads_it(string variables, DeviceLanguage language)
    {
        // "LC_ALL=" becomes an empty value, not a missing one, so both ways of being unset are
        // tried. GetValueOrDefault answers null for a name that is not there.
        var environment = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(set => set.Split('='))
            .ToDictionary(set => set[0], set => set[1]);
        Assert.Equal(language, Device.LanguageOf(Device.LocaleFromEnvironment(environment.GetValueOrDefault)));
    }
}
