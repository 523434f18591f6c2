using Xunit.Abstractions;
using Xunit.Sdk;

namespace Wexo.Tests;

/// <summary>Makes the test case of a <see cref="GameFactAttribute"/>.</summary>
public sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new GameTestCase(DiagnosticMessageSink, options, method, null);
}
