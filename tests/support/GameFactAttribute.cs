using Xunit.Sdk;

namespace Wexo.Tests;

/// <summary>A test that runs in a fresh copy of the game: its own static state, data folder, dice and clock.</summary>
[XunitTestCaseDiscoverer("Wexo.Tests.GameFactDiscoverer", "Wexo.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class GameFactAttribute : FactAttribute;
