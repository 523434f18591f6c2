/*
 * Feeds dialog texts to PackageWebConfig and checks that each input is answered exactly once and
 * that an unusable one leaves the earlier Data in place.
 */
namespace Wexo.Tests;

public class PackageWebConfigTests
{
    [GameTheory]
    [InlineData("""{ "onCheckUpdateTips": "Checking", "showRate": true }""", LocalCode.SUCCESS, "Checking")]
    [InlineData(null, LocalCode.FAILED, "Kept")]
    [InlineData("", LocalCode.FAILED, "Kept")]
    [InlineData("null", LocalCode.FAILED, "Kept")]
    [InlineData("""{ "onCheckUpdateTips": """, LocalCode.FAILED, "Kept")]
    public void The_local_dialog_texts_are_taken_from_a_sound_text_and_kept_otherwise(string? json, LocalCode code, string tips)
    {
        // Seeds known texts, so a refused input shows as "Kept". The seed omits showRate, which
        // therefore stays false.
        PackageWebConfig.InitFromText("""{ "onCheckUpdateTips": "Kept" }""", _ => { });
        List<LocalCode> answers = [];

        PackageWebConfig.InitFromText(json, answers.Add);

        Assert.Equal([code], answers);
        Assert.Equal(tips, PackageWebConfig.Data!.onCheckUpdateTips);
        Assert.Equal(code == LocalCode.SUCCESS, PackageWebConfig.Data.showRate);
    }
}
