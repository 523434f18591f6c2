namespace Wexo.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData(null, DeviceLanguage.Unknown)]
    [InlineData("C.UTF-8", DeviceLanguage.Unknown)]
    [InlineData("en_GB.UTF-8", DeviceLanguage.English)]
    [InlineData("zh_CN.UTF-8", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-Hans-HK", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh_TW.Big5", DeviceLanguage.TraditionalChinese)]
    [InlineData("de_DE@euro", DeviceLanguage.Other)]
    public void The_language_follows_the_locale(string? locale, DeviceLanguage language) =>
        Assert.Equal(language, Device.LanguageOf(Device.ParseLocale(locale)));
}
