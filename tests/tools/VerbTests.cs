/*
 * Checks the command line that Verb.SwitchesFor writes for given sandbox options, one row of
 * options and expected text at a time.
 */
namespace Wexo.Tests;

public class VerbTests
{
    /// <summary>
    /// Rows that leave Seed unset still expect --seed 1, and a path holding a space comes back
    /// quoted.
    /// </summary>
    public static TheoryData<SandboxOptions, string> Runs => new()
    {
        { new SandboxOptions { Seed = 7 }, "--seed 7" },
        { new SandboxOptions { Locale = "zh-TW", Clock = new(2027, 3, 1, 23, 30, 5, DateTimeKind.Utc) }, "--seed 1 --lang tc --clock 2027-03-01T23:30:05Z" },
        { new SandboxOptions { DataFolder = "/tmp/a save", Locale = "zh-CN" }, "--data \"/tmp/a save\" --seed 1 --lang cn" },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_switches_of_a_run_give_every_option_that_is_not_the_default(SandboxOptions options, string switches) =>
        Assert.Equal(switches, Verb.SwitchesFor(options));
}
