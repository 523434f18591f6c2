using Xunit.Sdk;

namespace Wexo.Tests;

/// <summary>
/// A game theory whose cases play whole working weeks, a quarter of an hour and more each. They are skipped unless the environment
/// variable <see cref="Switch"/> is 1.
/// </summary>
[XunitTestCaseDiscoverer("Wexo.Tests.GameTheoryDiscoverer", "Wexo.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class TenDayTheoryAttribute : TheoryAttribute
{
    public const string Switch = "QUORVANE_TEN_DAYS";

    public TenDayTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable(Switch) != "1") Skip = $"whole weeks of play; {Switch}=1 runs them";
    }
}
