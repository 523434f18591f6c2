using Xunit.Sdk;

namespace Wexo.Tests;

/// <summary>A table of cases, each run in a fresh copy of the game.</summary>
[XunitTestCaseDiscoverer("Wexo.Tests.GameTheoryDiscoverer", "Wexo.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class GameTheoryAttribute : TheoryAttribute;
